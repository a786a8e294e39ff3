/*
 * Builds the tutorial's opening step, which teaches the joystick. Pop-ups and a tip come first;
 * then the joystick is highlighted by a finger that pushes upwards, and movement is restricted to
 * forward for PlayerMoveTask. The tasks that follow undo this in turn: they stop the player, reset
 * the highlight, lift the restriction and complete the tip.
 */
using Game.Tutorial.Hints;
using Game.Tutorial.Tasks;
using Game.Ui.Input.Move;
using Pennon.Engine.BehaviourTrees;

namespace Game.Tutorial.Steps;

public sealed class MoveJoystickStepFactory(
    float forwardDistance,
    Container container,
    GameContext game,
    InputContext input,
    SignalBus signalBus
) : ATutorialStepFactory
{
    // The blank is part of the name that analytics counts this step under.
    public override string Name => " MoveJoystick";

    /// <summary>
    /// As the first step, this is created in TutorialExecuteSystem.Initialize, ahead of any tick.
    /// It looks up no entity itself and only hands the game context to PlayerMoveTask. The
    /// restriction must be lifted before the step completes, as the next step sets one of its own.
    /// </summary>
    public override BehaviourTree Create(TutorialEntity entity)
    {
        // Shared by the task that highlights and the task that resets; with two separate holders
        // the reset would not know the element.
        var highlight = new HighlightUiElementInfo<MoveView>();
        return InSequence(
            new ShowInfoPopupTask(signalBus)
            {
                Caption = "Hey, here you are!",
                Description = "The main goal in the battle is to pick up an enemy flag and bring it to you base.",
            },
            new ShowInfoPopupTask(signalBus)
            {
                Caption = "Move your hero!",
                Description =
                    "For started, learn how to move. In the left bottom corner you see joystick, try to move it up.",
            },
            new ShowNarrativeTipTask(signalBus, showCheckbox: true)
            {
                Message = "Move forward.\n <color=#BADBAF>Use joystick!</color>",
            },
            new HighlightUiElementTask<MoveView, FingerUpElementHighlight>(
                container,
                highlight,
                "[Touchpad] Rect - touch"
            ).IgnoreFilter(),
            new RestrictMovementTask(RestrictMovementTask.MovementDirection.Forward, container),
            new PlayerMoveTask(game, forwardDistance),
            new StopPlayerTask(input),
            new ResetHighlightUiElementTask<MoveView>(highlight),
            new RemoveRestrictMovementTask(container),
            new CompleteNarrativeTipTask(signalBus, showCheckbox: true),
            new CompleteTutorialStepTask(entity, signalBus)
        );
    }
}
