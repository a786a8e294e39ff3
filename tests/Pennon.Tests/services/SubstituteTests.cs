/*
 * Checks two ways to override what a container gives: a substitute recorded in the static
 * ResourceSubstitute, and a factory that rebinds a bound value. Recorded substitutes outlive the
 * containers, so Dispose clears them after each test.
 */
using InjectionUtil;
using InjectionUtil.Test.Extensions;
using Pennon.Engine.Injection;
using VornUtils.PlayerPrefs;
using VornUtils.PlayerPrefs.Impl;

namespace Pennon.Tests.Services;

public sealed class SubstituteTests : IDisposable
{
    public void Dispose() => ResourceSubstitute.Clear();

    [Fact]
    public void A_recorded_substitute_is_bound_until_it_is_removed()
    {
        var standIn = new InMemoryPlayerPrefsManager();
        ResourceSubstitute.AddSubstitute<IPlayerPrefsManager>(standIn);
        Assert.Same(standIn, Resolve());

        Assert.True(ResourceSubstitute.RemoveSubstitute<IPlayerPrefsManager>());
        Assert.IsType<PersistancePlayerPrefsManager>(Resolve());

        // Each call builds a new container, because the choice between substitute and default
        // falls when the binding is made.
        static IPlayerPrefsManager Resolve()
        {
            using var container = new Container();
            container.BindFromSubstitute<IPlayerPrefsManager, PersistancePlayerPrefsManager>();
            container.Build();
            return container.Resolve<IPlayerPrefsManager>();
        }
    }

    [Theory]
    [InlineData("made", "made")]
    [InlineData(null, "default")]
    public void A_rebound_value_falls_back_on_the_former_one(string? made, string expected)
    {
        using var container = new Container();
        container.BindInstance("default");
        // A null from the factory does not count as a value: the container then gives "default",
        // bound on the line before.
        container.RebindValue(new Constant(made));
        container.Build();

        Assert.Equal(expected, container.Resolve<string>());
    }

    private sealed class Constant(string? value) : IFactory<string?>
    {
        public string? Create() => value;
    }
}
