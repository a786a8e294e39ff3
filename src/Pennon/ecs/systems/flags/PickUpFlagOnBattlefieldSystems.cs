/*
 * Supplies the rules for taking a dropped flag, with one system for each colour. The search and
 * the linking stay in APickUpFlagSystem.
 */
using Db;
using Ecs.Extensions;
using Game.Models.CaptureTheFlag;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;

namespace Ecs.Game.Systems.Ctf.Flag.PickUpFlag;

/// <summary>A hero of either team picks up a flag that lies in the field.</summary>
public abstract class APickUpFlagOnBattlefieldSystem(GameContext game, ICaptureTheFlagService captureTheFlagService)
    : APickUpFlagSystem(game)
{
    protected override float RequiredDistanceToPickUp => captureTheFlagService.Settings.PickUpDistance;

    /// <summary>
    /// A resting flag is owned by its base and a carried one by a hero, so only a dropped flag
    /// passes.
    /// </summary>
    protected override bool IsPickUpConditionsMet(GameEntity flag) => !flag.hasOwner;

    /// <summary>
    /// Team does not matter: an enemy can carry the flag on to score, and a teammate can bring it
    /// home through ReturnFlagSystem.
    /// </summary>
    protected override bool Condition(GameEntity flag, GameEntity hero) => true;
}

[InstallClient(ExecutionPriority.Normal, 301)]
public sealed class PickUpBlueFlagOnBattlefieldSystem(GameContext game, ICaptureTheFlagService captureTheFlagService)
    : APickUpFlagOnBattlefieldSystem(game, captureTheFlagService)
{
    protected override GameEntity Flag => Game.GetFlag(ETeamType.Blue);
}

/// <summary>
/// At 303 it is the last of the four pick-ups, ahead of the scoring at 305 and the return at 307,
/// which therefore see this frame's new carrier.
/// </summary>
[InstallClient(ExecutionPriority.Normal, 303)]
public sealed class PickUpRedFlagOnBattlefieldSystem(GameContext game, ICaptureTheFlagService captureTheFlagService)
    : APickUpFlagOnBattlefieldSystem(game, captureTheFlagService)
{
    protected override GameEntity Flag => Game.GetFlag(ETeamType.Red);
}
