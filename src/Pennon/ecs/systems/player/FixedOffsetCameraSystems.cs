using Db.Camera;
using Ecs.Extensions;
using Ecs.Interfaces;
using Ecs.Systems;

namespace Ecs.Game.Systems.Camera;

// A plain camera at a fixed offset from the player. Neither system is installed: the rig does this job.

public sealed class CameraAttachPlayerSystem(GameContext game, ICameraBase cameraBase)
    : EachEntitySystem<GameEntity>(game, GameMatcher.AllOf(GameMatcher.Player, GameMatcher.Link))
{
    protected override bool Filter(GameEntity entity) =>
        entity is { isPlayer: true, hasLink: true, isDestroyed: false };

    protected override void Handle(GameEntity player)
    {
        game.cameraEntity?.ReplaceTarget(player.uid.Value);
        game.cameraEntity?.ReplaceOffset(cameraBase.Settings.BasicOffset);
    }
}

public sealed class CameraTargetSystem(GameContext game) : ILateSystem
{
    public void Late()
    {
        if (game.cameraEntity is { hasTarget: true, hasOffset: true } camera)
            camera.MoveAtOnce(game.Require(camera.target.Uid).position.Value + camera.offset.Value);
    }
}
