/*
 * Marks a hero dead and counts the death when a health change leaves it at zero or less. The
 * isDead test in Filter keeps further changes from counting again until ReviveHeroSystem clears
 * the flag.
 */
using Ecs.Systems;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;

namespace Ecs.Game.Systems.Hero;

/// <summary>A hero whose health has run out dies.</summary>
[InstallClient(ExecutionPriority.Normal, 1000, "Hero", TieBreak = 1)]
public sealed class HeroDeadSystem(GameContext game) : EachEntitySystem<GameEntity>(game, GameMatcher.Health)
{
    protected override bool Filter(GameEntity entity) =>
        entity is { hasHeroType: true, isDead: false, isDestroyed: false } && entity.health.Value <= 0f;

    protected override void Handle(GameEntity hero)
    {
        hero.isDead = true;
        hero.ReplaceDeaths(hero.deaths.Value + 1);
    }
}
