/*
 * Answers the return requests of CaptureFlagSystem and ReturnFlagSystem by making the flag's own
 * base its owner.
 */
using Core.Models.MatchMode.Ctf;
using Ecs.Extensions;
using Ecs.Systems;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;

namespace Ecs.Action.Systems.CaptureTheFlag;

[InstallClient(ExecutionPriority.None, 600)]
public sealed class ReturnFlagToBaseSystem(ActionContext action, GameContext game)
    : RequestSystem<ActionEntity>(action, ActionMatcher.ReturnFlagToBase),
        ICtfModeOnly
{
    protected override void Handle(ActionEntity request)
    {
        var flag = game.Require(request.returnFlagToBase.FlagUid);
        // Replacing works for a dropped flag without an owner as well as for a carried one.
        flag.ReplaceOwner(game.GetTeamBase(flag.team.Value).uid.Value);
    }
}
