/*
 * Checks each frame whether a flag has been carried into the base of the opposing team, and scores
 * for that team. A capture replaces the score, signals the event and asks for the flag's return,
 * which ReturnFlagToBaseSystem carries out later.
 */
using Core.Models.MatchMode.Ctf;
using Db;
using Ecs.Extensions;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;

namespace Ecs.Game.Systems.Ctf.Flag;

/// <summary>Carrying the enemy's flag into the own base scores, wherever the own flag is.</summary>
[InstallClient(ExecutionPriority.Normal, 305)]
public sealed class CaptureFlagSystem(GameContext game, ActionContext action, SignalContext signal)
    : IExecuteSystem,
        ICtfModeOnly
{
    private readonly Group<GameEntity> _group = game.GetGroup(GameMatcher.Flag);

    public void Execute()
    {
        foreach (var flag in _group)
        {
            // The blue flag can score only for red, and the red one only for blue.
            var capturingTeam = flag.GetOppositeTeam();
            if (!flag.isPlaying || !flag.hasOwner || !flag.IsInside(game.GetTeamBase(capturingTeam)))
                continue;

            // The owner may be a base, which cannot score, or a hero of the flag's own team, whose
            // carrying it here earns nothing.
            if (
                game.GetEntityWithUid(flag.owner.Uid) is { isTeamBase: false } carrier
                && carrier.team.Value == capturingTeam
            )
                Capture(flag, carrier);
        }
    }

    private void Capture(GameEntity flag, GameEntity carrier)
    {
        // The with expression makes a new score, so blue at 1 goes to 2 while red stays. Replacing
        // the component is what sets off the test in CtfGameEndSystem.
        var score = game.score.Value;
        game.ReplaceScore(
            carrier.team.Value switch
            {
                ETeamType.Blue => score with { BlueTeamScore = score.BlueTeamScore + 1 },
                ETeamType.Red => score with { RedTeamScore = score.RedTeamScore + 1 },
                _ => throw new ArgumentOutOfRangeException(),
            }
        );
        signal.CreateEntity().AddSignalCaptureFlag(carrier.team.Value);
        // The flag keeps the carrier as its owner until this request is handled, but the hero's
        // hands are free at once.
        action.CreateEntity().AddReturnFlagToBase(flag.uid.Value);
        carrier.RemoveFlagCarrier();
    }
}
