/*
 * Builds the step that leads the player to the enemy flag along the navigation markers. Create
 * fixes the target and the distance at which the walk counts as done, and the sequence shows the
 * way, passes PlayerNearbyEntityTask and then clears the markers and the tip before it completes
 * the step.
 */
using Ecs.Extensions;
using Game.Services.Navigation;
using Game.Tutorial.Tasks;
using Pennon.Engine.BehaviourTrees;

namespace Game.Tutorial.Steps;

public sealed class MoveTowardsFlagStepFactory(
    GameContext game,
    ActionContext action,
    InputContext input,
    INavigationService navigationService,
    SignalBus signalBus
) : ATutorialStepFactory
{
    /// <summary>How far outside the weapon's reach of the flag the walk ends.</summary>
    private const float ReachMargin = 1f;

    public override string Name => "MoveTowardsFlag";

    public override BehaviourTree Create(TutorialEntity entity)
    {
        // The player and the player's weapon must exist when the step begins, since both are read
        // here and not by a task later.
        var player = game.playerEntity!;
        var enemyFlag = game.GetFlag(player.GetOppositeTeam());
        // Read once, so a later change of weapon does not move the goal. With an attack distance
        // of 5, the nearby task is given 5 + 1 = 6.
        var reach = game.RequireWeapon(player).weapon.Info.AttackDistance;
        return InSequence(
            new ShowInfoPopupTask(signalBus)
            {
                Caption = "Find enemy flag!",
                Description = "You need to find enemy flag and capture it. Move along markers on the ground.",
            },
            new ShowNavigationToEntityTask(game, navigationService, enemyFlag),
            new ShowNarrativeTipTask(signalBus, showCheckbox: true)
            {
                Message = "Move towards the enemy flag.\n <color=#BADBAF>Your goal: capture the flag!</color>",
            },
            new OneTimeFocusOnEntityTask(enemyFlag, game, action, input),
            new PlayerNearbyEntityTask(enemyFlag, game, reach + ReachMargin),
            new RemoveNavigationToEntityTask(navigationService),
            new CompleteNarrativeTipTask(signalBus, showCheckbox: true),
            new CompleteTutorialStepTask(entity, signalBus)
        );
    }
}
