/*
 * Takes the frame's time off each Countdown and removes the component once nothing is left; that
 * removal is what HeroRespawnSystem waits for.
 */
using Ecs.Interfaces;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;

namespace Ecs.Game.Systems;

/// <summary>Runs down the weapons' reloads and the dead heroes' waits.</summary>
[InstallClient(ExecutionPriority.Normal, 1500, "Countdown")]
public sealed class CountdownSystem(GameContext game, ITimeProvider timeProvider) : IExecuteSystem
{
    private readonly Group<GameEntity> _group = game.GetGroup(GameMatcher.Countdown);

    public void Execute()
    {
        // Removing a countdown takes the entity out of the group, so the loop walks a rented copy.
        using var _ = ListPool<GameEntity>.Rent(out var entities);
        foreach (var entity in _group.GetEntities(entities))
        {
            entity.ReplaceCountdown(entity.countdown.CurrentTimeS - timeProvider.DeltaTime);
            if (entity.countdown.CurrentTimeS <= 0f)
                entity.RemoveCountdown();
        }
    }
}
