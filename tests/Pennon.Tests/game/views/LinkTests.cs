using Db.Heroes;

namespace Pennon.Tests.Views;

public sealed class LinkTests : IDisposable
{
    private readonly Match _match = Match.Start(hero: EHeroType.Warrior);

    public void Dispose() => _match.Dispose();

    [Theory]
    [InlineData("entity")]
    [InlineData("link")]
    [InlineData("object")]
    public void A_view_goes_with_its_entity_or_its_link_but_never_takes_the_entity_along(string removed)
    {
        var entity = _match.Game.CreateEntity();
        entity.AddPrefab("flag_red");
        entity.AddPosition(Vector3.One);
        entity.isInstantiate = true;
        _match.Step();
        var view = entity.link.View;
        Assert.Equal(Vector3.One, view.Transform!.Position);

        if (removed == "entity")
            entity.isDestroyed = true;
        else if (removed == "link")
            entity.RemoveLink();
        else
            view.Transform.Object.Destroy();
        _match.Step();

        Assert.Null(view.Transform);
        Assert.Equal(removed != "entity", entity.hasPrefab);
    }
}
