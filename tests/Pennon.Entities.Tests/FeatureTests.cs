/*
 * Checks that a Feature's text is the name given to its constructor, or its class name when none
 * was given.
 */
namespace Pennon.Entities.Tests;

public sealed class FeatureTests
{
    [Theory]
    [InlineData("Bootstrap [GameContext]", "Bootstrap [GameContext]")]
    [InlineData(null, "Feature")]
    public void A_list_goes_by_the_name_it_was_given_or_else_by_its_class(string? name, string text)
    {
        var systems = name is null ? new Feature() : new Feature(name);

        Assert.Equal(text, systems.ToString());
    }
}
