using Pennon.Engine.Cameras;
using Pennon.Engine.Canvases;

namespace Game.Ui.Stick;

/// <summary>Turns the touches on the stick's area into a stick vector of length 0 to 1.</summary>
public interface IStickHandler : IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    /// <param name="touchRect">The rectangle in whose coordinates touches are measured.</param>
    /// <param name="stick">The knob, a child of the base.</param>
    /// <param name="touch">The base.</param>
    /// <param name="touchRadius">The knob's largest distance from the base's centre.</param>
    void Configure(RectTransform touchRect, RectTransform stick, RectTransform touch, float touchRadius);

    /// <param name="onJump">Answers whether the jump was accepted.</param>
    void Subscribe(SceneCamera? uiCamera, Action<Vector2>? onTouch, Func<bool>? onJump);

    void Unsubscribe();

    void OnJumpComplete();

    void Reset();
}
