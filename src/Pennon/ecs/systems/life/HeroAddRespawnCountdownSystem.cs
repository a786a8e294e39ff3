using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;

namespace Ecs.Game.Systems.Hero;

/// <summary>Starts the wait of every dead hero who is in play. One who is not stays dead.</summary>
[InstallClient(ExecutionPriority.Normal, 1100, "Hero")]
public sealed class HeroAddRespawnCountdownSystem(GameContext game) : IExecuteSystem
{
    public const float DEAD_TIME_S = 3f;

    private readonly Group<GameEntity> _group = game.GetGroup(
        GameMatcher
            .AllOf(GameMatcher.HeroType, GameMatcher.Dead, GameMatcher.Playing)
            .NoneOf(GameMatcher.Countdown, GameMatcher.Destroyed)
    );

    public void Execute()
    {
        using var _ = ListPool<GameEntity>.Rent(out var heroes);
        foreach (var hero in _group.GetEntities(heroes))
            hero.AddCountdown(DEAD_TIME_S);
    }
}
