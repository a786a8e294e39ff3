/*
 * Adds up mouse movement into a vertical and a horizontal angle, and sets the object's rotation
 * from them on every update.
 */
using Pennon.Engine.Devices;

namespace Utils.Develop;

/// <summary>Turns its object with the mouse while the right button is held.</summary>
public sealed class CameraRotation(float sensitivity = 1f, float minVertical = -85f, float maxVertical = 85f)
    : Component,
        IUpdatable
{
    private float _angleVertical;
    private float _angleHorizontal;

    public void Update()
    {
        if (RawInput.IsHeld(Key.RightMouseButton))
        {
            var turn = RawInput.MouseAxes * sensitivity;
            // The clamp keeps the view from tipping over: with the default limits, 80 plus a turn
            // of 10 stops at 85.
            _angleVertical = Math.Clamp(_angleVertical - turn.Y, minVertical, maxVertical);
            _angleHorizontal += turn.X;
        }

        // This runs with the button up too, so a rotation set elsewhere is overwritten.
        Transform.Rotation = Quaternion.Euler(new Vector3(_angleVertical, _angleHorizontal, 0f));
    }
}
