/*
 * Builds the tutorial's closing step, in which the player carries the flag home. The sequence
 * explains the goal, shows the way to the player's own base and passes FlagCapturedUpTask before
 * it congratulates the player. It then completes the step, sets the game over and opens the score
 * window.
 */
using Ecs.Extensions;
using Game.Services.Navigation;
using Game.Tutorial.Tasks;
using Game.Ui.Score;
using Pennon.Engine.BehaviourTrees;

namespace Game.Tutorial.Steps;

public sealed class CaptureTheFlagStepFactory(
    GameContext game,
    ActionContext action,
    InputContext input,
    INavigationService navigationService,
    SignalBus signalBus
) : ATutorialStepFactory
{
    public override string Name => "CaptureTheFlag";

    /// <summary>
    /// Once the step entity is completed, the next Execute of TutorialExecuteSystem retires it
    /// without another tick. The tasks placed after CompleteTutorialStepTask therefore have to
    /// finish within the same tick as that task.
    /// </summary>
    public override BehaviourTree Create(TutorialEntity entity)
    {
        // The navigation and focus tasks share this base. It is looked up as the step begins, so
        // the player entity must exist by then.
        var ownBase = game.GetTeamBase(game.playerEntity!.team.Value);
        return InSequence(
            new ShowInfoPopupTask(signalBus)
            {
                Caption = "You have a flag!",
                Description = "Bring the flag to your base and you will gain a win point.",
            },
            new ShowNavigationToEntityTask(game, navigationService, ownBase),
            new ShowNarrativeTipTask(signalBus, showCheckbox: true)
            {
                Message =
                    "Bring enemy flag to you base.\n <color=#BADBAF>Capture enemy flag and get win points!</color>",
            },
            new OneTimeFocusOnEntityTask(ownBase, game, action, input),
            new FlagCapturedUpTask(game),
            new StopPlayerTask(input),
            new ShowInfoPopupTask(signalBus)
            {
                Caption = "You are incredible!",
                Description =
                    "You captured enemy flag and won the battle. It is time to try yourself  in the real competition! Good luck!",
            },
            new CompleteNarrativeTipTask(signalBus, showCheckbox: true),
            new CompleteTutorialStepTask(entity, signalBus),
            new RemoveNavigationToEntityTask(navigationService),
            new SetGameOverTask(game),
            new OpenWindowTask<ScoreWindow>(signalBus)
        );
    }
}
