/*
 * Prepares the state that the other capture-the-flag systems read: the score, and for each team a
 * flag and a base at the same map point.
 */
using Core.Models.MatchMode.Ctf;
using Db;
using Ecs.Extensions;
using Game.Models.CaptureTheFlag;
using Game.Models.Map;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;

namespace Ecs.Game.Systems.Ctf;

/// <summary>Sets the score to nil and each flag on its base. The container runs it, before the frame driver starts.</summary>
[InstallClient(ExecutionPriority.Normal, 50, "Initialization")]
public sealed class CtfInitializeSystem(
    GameContext game,
    IMapService mapService,
    ICaptureTheFlagService captureTheFlagService
) : IInitializable, ICtfModeOnly
{
    public void Initialize()
    {
        // CaptureFlagSystem builds each new score from the current one, so one has to exist from
        // the start.
        game.ReplaceScore(new Score(BlueTeamScore: 0, RedTeamScore: 0));
        CreateHome(ETeamType.Blue, mapService.CurrentMap.BlueBasePoint);
        CreateHome(ETeamType.Red, mapService.CurrentMap.RedBasePoint);
    }

    private void CreateHome(ETeamType team, Vector3 point)
    {
        var flag = game.CreateFlag(team, point);
        var teamBase = game.CreateTeamBase(team, captureTheFlagService.Settings.BaseDiameter, point);
        // Ownership by the base is what makes IsOnBase true. Without it the flag would count as
        // lying in the field, and its own team could take it too.
        flag.AddOwner(teamBase.uid.Value);
    }
}
