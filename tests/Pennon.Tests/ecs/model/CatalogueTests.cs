/*
 * Pins down the numbering of components and the running order of the event systems. Component
 * indices are positions in the lookup tables, so a component that is added, renamed or moved to
 * another namespace can shift the others and fail these tests.
 */
namespace Pennon.Tests.Model;

public sealed class CatalogueTests
{
    [Fact]
    public void Components_are_numbered_by_their_full_names_listener_lists_among_them()
    {
        var contexts = new Contexts().allContexts.Select(context => $"{context} {context.Info.ComponentNames.Count}");
        Assert.Equal(["Action 11", "Game 106", "HeroIndicator 15", "Input 7", "Signal 5", "Tutorial 10"], contexts);

        Assert.Equal(
            "ApplyDamage ExecuteAttack MakeAttack ReturnFlagToBase GameOver GameStart "
                + "PlayerLook ProjectileHitTarget ReviveHero ChangeHealth Destroyed",
            string.Join(' ', ActionComponentsLookup.componentNames)
        );
        // Spot checks instead of the whole list of 106 names: 0 and 105 are its two ends, and a
        // shift anywhere before a landmark shows up there.
        int[] landmarks = [0, 13, 14, 46, 67, 72, 79, 80, 81, 85, 88, 105];
        Assert.Equal(
            "AttackingListener DesiredPositionRemovedListener Destroyed Ai Position ProjectileSpawnPointTransform "
                + "Uid EngineInstanceId Velocity Weapon GameLinkRemovedListener VelocityListener",
            string.Join(' ', landmarks.Select(index => GameComponentsLookup.componentNames[index]))
        );
    }

    [Fact]
    public void Events_are_delivered_by_priority_then_by_component_added_before_removed()
    {
        // Names run alphabetically by component within a priority, ignoring the Game prefix, so
        // GameLinkRemoved follows Kills. The alphabet starts again at Attack, CrosshairState and
        // DeadRemoved.
        const string Order = """
            HeroModel Attack AttackRemoved Attacking BehaviourTree Count CountRemoved Countdown CountdownRemoved
            Deaths DesiredPosition DesiredPositionRemoved FlagCarrier FlagCarrierRemoved Health Kills GameLinkRemoved
            MaxHealth GameOwner GameOwnerRemoved Player PlayingRemoved Score Speed Target TargetRemoved Team
            CrosshairState Dead GamePosition GamePositionRemoved Rotation DeadRemoved Velocity
            """;

        var events = new GameEventSystems(new Contexts()).ExecuteSystems.Select(system => system.GetType().Name);

        // Split without arguments cuts at any white space, so the line breaks in the text separate
        // names just as spaces do.
        Assert.Equal(Order.Split().Select(name => name + "EventSystem"), events);
    }
}
