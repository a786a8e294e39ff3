/*
 * Checks how a view made from a prefab is tied to its entity. A test gives an entity a prefab and
 * other components, sets isInstantiate, and one step later the game has built and linked the view.
 * What happens to the view after a removal is also read one step later.
 */
using Db.Heroes;
using Pennon.Engine.Particles;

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
        // Keeps the view in a local, because the link that leads to it is gone in some of the
        // cases.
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
        // Losing the link or the object must leave the entity its prefab; only its own destruction
        // takes that away.
        Assert.Equal(removed != "entity", entity.hasPrefab);
    }

    [Fact]
    public void A_base_sizes_its_effects_to_its_diameter_in_their_proportions()
    {
        var drawn = Match.Content.Prefabs.Get("base_red").Build().FindAll<ParticleEmitter>();
        var entity = _match.Game.CreateEntity();
        entity.AddPrefab("base_red");
        // Asks for twice the first effect's drawn size, so the effects checked below must each
        // double their own size rather than all take on the diameter.
        entity.AddDiameter(drawn[0].StartSize * 2);
        entity.isInstantiate = true;

        _match.Step();

        // The last effect, the motes, keeps its size.
        var shown = entity.transform.Value.Object.FindAll<ParticleEmitter>()[..3];
        Assert.All(
            shown.Zip(drawn),
            effect =>
            {
                Assert.True(effect.First.IsPlaying);
                Assert.Equal(effect.Second.StartSizeMin * 2, effect.First.StartSizeMin, 0.001f);
                Assert.Equal(effect.Second.StartSizeMax * 2, effect.First.StartSizeMax, 0.001f);
            }
        );
    }
}
