using Db;
using Db.Weapons.Info;
using Game.Models.Camera;
using Game.Models.Weapon;
using Game.Services.Detect;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;

namespace Ecs.Game.Systems;

/// <summary>Looks along the forward of a player who shoots. While the player is in play, the automatic aim has the last word.</summary>
[InstallClient(ExecutionPriority.Normal, 200, "Attack", TieBreak = -1)]
public sealed class DetectTargetSystem(
    GameContext game,
    IPlayerCameraHolder playerCameraHolder,
    IDetectTargetService detectTargetService,
    IWeaponService weaponService
) : IExecuteSystem
{
    public void Execute()
    {
        if (playerCameraHolder.GetCamera() is null || game.playerEntity is not { hasTransform: true } player)
            return;
        if (weaponService.GetWeaponInfo<AWeaponInfo>(player) is not { AttackType: EAttackType.Range } weapon)
            return;

        var body = player.transform.Value;
        detectTargetService.Detect(body.Position, body.Forward, weapon.AttackDistance);
    }
}
