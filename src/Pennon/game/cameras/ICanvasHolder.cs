/*
 * Gives the canvas's rectangle and turns screen positions into canvas-camera positions.
 */
namespace Game.Models.Canvas;

public interface ICanvasHolder
{
    Rect GetRect();

    Vector3 GetPositionFromScreenPosition(Vector3 position);
}
