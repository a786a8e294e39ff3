/*
 * Lets other code poll the stick and report the end of a jump through IMoveController, after
 * Initialize has connected the stick to the interface camera.
 */
using Ecs.Interfaces;
using Game.Models.Camera;
using VornUi.Abstracts;

namespace Game.Ui.Input.Move;

public sealed class MoveViewController(IUiCameraHolder uiCameraHolder)
    : UiController<MoveView>,
        IInitializable,
        IMoveController,
        IResetable
{
    public Vector2 Velocity => View.Velocity;

    public void Initialize() => View.InitializeStick(uiCameraHolder.GetCamera());

    public void OnJumpComplete() => View.Stick.OnJumpComplete();

    public void Reset() => View.Stick.Reset();
}
