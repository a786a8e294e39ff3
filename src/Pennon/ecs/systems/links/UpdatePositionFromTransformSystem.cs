using Ecs.Interfaces;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;

namespace Ecs.Game.Systems;

/// <summary>Reads back where the engine has moved the views.</summary>
[InstallClient(ExecutionPriority.Normal, 800, "Move", TieBreak = 1)]
public sealed class UpdatePositionFromTransformSystem(GameContext game) : ILateSystem
{
    private readonly Group<GameEntity> _group = game.GetGroup(
        GameMatcher.AllOf(GameMatcher.Position, GameMatcher.Transform)
    );

    public void Late()
    {
        // In place: a change event would send the position back to the view, which takes that for a teleport.
        foreach (var entity in _group)
            entity.position.Value = entity.transform.Value.Position;
    }
}
