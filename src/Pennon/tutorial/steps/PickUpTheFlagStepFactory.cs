/*
 * Builds the step in which the player picks up the enemy flag. It shows the way to the flag,
 * passes FlagPickedUpTask, and then completes the tip and removes the navigation before it
 * completes the step.
 */
using Ecs.Extensions;
using Game.Services.Navigation;
using Game.Tutorial.Tasks;
using Pennon.Engine.BehaviourTrees;

namespace Game.Tutorial.Steps;

public sealed class PickUpTheFlagStepFactory(
    GameContext game,
    ActionContext action,
    InputContext input,
    INavigationService navigationService,
    SignalBus signalBus
) : ATutorialStepFactory
{
    public override string Name => "PickUpTheFlag";

    /// <summary>
    /// The navigation is removed before completion because the step bound next shows its own,
    /// towards the player's base instead of the flag.
    /// </summary>
    public override BehaviourTree Create(TutorialEntity entity)
    {
        // The opposite team's flag is the target of both the navigation and the focus task, and
        // the player entity must exist to find it.
        var enemyFlag = game.GetFlag(game.playerEntity!.GetOppositeTeam());
        return InSequence(
            new ShowInfoPopupTask(signalBus)
            {
                Caption = "Pick up the flag!",
                Description = "Great job!  Now it is high time to pick up the flag and bring it to your base.",
            },
            new ShowNavigationToEntityTask(game, navigationService, enemyFlag),
            new ShowNarrativeTipTask(signalBus, showCheckbox: true)
            {
                Message = "Move towards the enemy flag.\n <color=#BADBAF>Pick up enemy flag!</color>",
            },
            new OneTimeFocusOnEntityTask(enemyFlag, game, action, input),
            new FlagPickedUpTask(game),
            new CompleteNarrativeTipTask(signalBus, showCheckbox: true),
            new RemoveNavigationToEntityTask(navigationService),
            new CompleteTutorialStepTask(entity, signalBus)
        );
    }
}
