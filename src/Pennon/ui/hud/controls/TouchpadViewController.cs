using Pennon.Engine.Canvases;
using VornUi.Abstracts;

namespace Game.Ui.Input.Touchpad;

public sealed class TouchpadViewController(InputContext input) : UiController<TouchpadView>, ITickable
{
    public void Tick()
    {
        // The view is driven from here. On its own it would update after the systems, a frame late, and
        // not at all once hidden, which would leave its last drag turning the camera for ever.
        View.ConsumeDrag();
        if (View.HasInput)
            input.ReplaceRotateVelocity(new Vector3(View.Velocity.X, 0f, View.Velocity.Y));
    }

    public void SetDragPointerEventData(PointerEvent eventData) => View.SetDragPointerEventData(eventData);
}
