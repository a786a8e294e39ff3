/*
 * Builds the step in which the player fights a bot. Several tasks come in pairs around
 * KillEnemyTask: picking up the enemy flag is disabled before the fight and enabled after it, and
 * the attack button is highlighted and later reset.
 */
using Ecs.Extensions;
using Game.Tutorial.Hints;
using Game.Tutorial.Tasks;
using Game.Ui.Input.Attack;
using Pennon.Engine.BehaviourTrees;

namespace Game.Tutorial.Steps;

public sealed class KillEnemyStepFactory(
    GameContext game,
    ActionContext action,
    InputContext input,
    Container container,
    SignalBus signalBus
) : ATutorialStepFactory
{
    public override string Name => "KillEnemy";

    /// <summary>
    /// The flag has to be released again before this step completes, because the step bound next
    /// asks the player to pick it up.
    /// </summary>
    public override BehaviourTree Create(TutorialEntity entity)
    {
        // Both highlight tasks get this one holder, which is how the reset reaches what the first
        // task set up. Each tree gets a new one.
        var highlight = new HighlightUiElementInfo<AttackView>();
        var player = game.playerEntity!;
        var enemyFlag = game.GetFlag(player.GetOppositeTeam());
        // At least one AI entity must exist when the step begins, or taking the first fails here.
        // The bot tasks all work on this same entity, even if the group changes later.
        var bot = game.GetGroup(GameMatcher.Ai).GetEntities([])[0];
        return InSequence(
            new ShowInfoPopupTask(signalBus)
            {
                Caption = "Kill hostile!",
                Description =
                    "You see enemy hero in front of you. Attack him with a button in the right bottom corner.",
            },
            new ShowNarrativeTipTask(signalBus, showCheckbox: true)
            {
                Message = "Enemy is ahead of you.\n <color=#BADBAF>Kill the enemy.</color>",
            },
            new HighlightUiElementTask<AttackView, FingerElementHighlight>(
                container,
                highlight,
                "Button - Attack"
            ).IgnoreFilter(),
            new FlagCanBePickedUpTask(enemyFlag, enablePickUp: false),
            new OneTimeFocusOnEntityTask(bot, game, action, input),
            new SetAiDummy(bot),
            new SetZeroDamage(bot, game),
            new KillEnemyTask(player, game),
            new SetEnemyNotPlaying(bot),
            new ResetHighlightUiElementTask<AttackView>(highlight),
            new FlagCanBePickedUpTask(enemyFlag, enablePickUp: true),
            new CompleteNarrativeTipTask(signalBus, showCheckbox: true),
            new CompleteTutorialStepTask(entity, signalBus)
        );
    }
}
