/*
 * On each gizmo pass, goes through the entities with Ai and draws a yellow sphere at the move
 * target of those that have one.
 */
using Ecs.Game.Components.Ai;
using Ecs.Interfaces;
using Game.Ai;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;
using Pennon.Engine.Graphics;

namespace Ecs.Debug.Systems;

/// <summary>Shows a ball where each bot wants to get to.</summary>
[InstallClient(ExecutionPriority.Normal, 1000), DebugSystem]
public sealed class DebugMoveSystem(GameContext game) : IGizmoSystem
{
    private const float Radius = 0.25f;

    private static readonly Color Yellow = new(1f, 1f, 0f);

    private readonly Group<GameEntity> _bots = game.GetGroup(GameMatcher.Ai);

    public void Gizmo()
    {
        Gizmos.Colour = Yellow;
        foreach (var bot in _bots)
        {
            // Also skips a bot whose target entity can no longer be found, since PositionOf then
            // gives null.
            if (bot.hasMoveTarget && PositionOf(bot.moveTarget) is { } position)
                Gizmos.DrawSphere(position, Radius);
        }
    }

    /// <summary>
    /// An entity target is looked up on each call, so the ball follows it as it moves. A target
    /// type other than these two throws.
    /// </summary>
    private Vector3? PositionOf(MoveTargetComponent target) =>
        target.TargetType switch
        {
            ETargetType.Position => target.Position,
            ETargetType.GameEntity => game.GetEntityWithUid(target.Uid)?.position.Value,
            _ => throw new ArgumentOutOfRangeException(),
        };
}
