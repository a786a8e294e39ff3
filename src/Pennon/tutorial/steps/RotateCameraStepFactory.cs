/*
 * Builds the step that teaches turning the camera by a swipe. Movement is restricted in all
 * directions while a moving finger shows the gesture for PlayerRotateTask; afterwards movement is
 * released, the finger destroyed and the tip completed.
 */
using Game.Models.Camera;
using Game.Tutorial.Tasks;
using Pennon.Engine.BehaviourTrees;

namespace Game.Tutorial.Steps;

public sealed class RotateCameraStepFactory(
    GameContext game,
    InputContext input,
    IUiCameraHolder uiCameraHolder,
    Container container,
    SignalBus signalBus
) : ATutorialStepFactory
{
    public override string Name => "RotateCamera";

    /// <summary>
    /// The finger's right-to-left direction and ESwipeSide.Left describe the same swipe, so they
    /// have to be changed together.
    /// </summary>
    public override BehaviourTree Create(TutorialEntity entity)
    {
        // Carries the finger from the task that creates it to the one that destroys it, so both
        // need this same instance.
        var fingerHolder = new FingerHolder();
        var root = uiCameraHolder.GetCamera().Transform.Root;
        return InSequence(
            new ShowInfoPopupTask(signalBus)
            {
                Caption = "Look around!",
                Description = "Good work! Now move your finger across the screen and look around.",
            },
            new ShowNarrativeTipTask(signalBus, showCheckbox: true) { Message = "Swipe and rotate camera." },
            new RestrictMovementTask(RestrictMovementTask.MovementDirection.All, container),
            new MoveFingerTask(directionRightToLeft: true, root, fingerHolder),
            new PlayerRotateTask(game, input, ESwipeSide.Left),
            new UnblockMoveTask(input),
            new DestroyMoveFingerTask(fingerHolder),
            new RemoveRestrictMovementTask(container),
            new CompleteNarrativeTipTask(signalBus, showCheckbox: true),
            new CompleteTutorialStepTask(entity, signalBus)
        );
    }
}
