/*
 * Keeps the latest stick vector for polling and passes the stick's jumps on to JumpCommand, once
 * InitializeStick has hooked up both callbacks.
 */
using Game.Ui.Stick;
using Pennon.Engine.Cameras;
using R3;
using VornUi.Abstracts;

namespace Game.Ui.Input.Move;

public sealed class MoveView(StickView stick) : UiView
{
    public StickView Stick => stick;

    /// <summary>The latest stick vector.</summary>
    public Vector2 Velocity { get; private set; }

    public ReactiveCommand JumpCommand { get; } = new();

    public void InitializeStick(SceneCamera uiCamera) => stick.Subscribe(uiCamera, OnTouch, OnJump);

    /// <summary>
    /// Otherwise a stick held while the view hides could leave its last vector in force.
    /// </summary>
    protected override void OnHide() => Velocity = Vector2.Zero;

    private void OnTouch(Vector2 velocity) => Velocity = velocity;

    /// <summary>
    /// Tells the stick whether the jump was taken: false while JumpCommand cannot execute.
    /// </summary>
    private bool OnJump()
    {
        if (!JumpCommand.CanExecute())
            return false;

        JumpCommand.Execute(Unit.Default);
        return true;
    }
}
