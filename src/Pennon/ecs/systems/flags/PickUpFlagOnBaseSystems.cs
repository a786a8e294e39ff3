/*
 * Supplies the rules for taking a flag from its base, with one system for each colour. The base
 * class asks that the flag be at rest and the hero an enemy, and APickUpFlagSystem does the search
 * and the linking.
 */
using Db;
using Ecs.Extensions;
using Game.Models.CaptureTheFlag;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;

namespace Ecs.Game.Systems.Ctf.Flag.PickUpFlag;

/// <summary>An enemy who steps into a base takes the flag that rests there.</summary>
public abstract class APickUpFlagOnBaseSystem(GameContext game, ICaptureTheFlagService captureTheFlagService)
    : APickUpFlagSystem(game)
{
    /// <summary>
    /// The flag rests at the centre of its base, so the radius as reach covers the base exactly: a
    /// diameter of 6 gives 3.
    /// </summary>
    protected override float RequiredDistanceToPickUp => captureTheFlagService.Settings.BaseDiameter / 2f;

    protected override bool IsPickUpConditionsMet(GameEntity flag) => Game.IsOnBase(flag);

    protected override bool Condition(GameEntity flag, GameEntity hero) => hero.team.Value != flag.team.Value;
}

[InstallClient(ExecutionPriority.Normal, 300)]
public sealed class PickUpBlueFlagOnBaseSystem(GameContext game, ICaptureTheFlagService captureTheFlagService)
    : APickUpFlagOnBaseSystem(game, captureTheFlagService)
{
    protected override GameEntity Flag => Game.GetFlag(ETeamType.Blue);
}

/// <summary>
/// Runs after both blue pick-ups, so a hero who has just taken the blue flag is already a carrier
/// and cannot take this one.
/// </summary>
[InstallClient(ExecutionPriority.Normal, 302)]
public sealed class PickUpRedFlagOnBaseSystem(GameContext game, ICaptureTheFlagService captureTheFlagService)
    : APickUpFlagOnBaseSystem(game, captureTheFlagService)
{
    protected override GameEntity Flag => Game.GetFlag(ETeamType.Red);
}
