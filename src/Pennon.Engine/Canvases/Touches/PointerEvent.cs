namespace Pennon.Engine.Canvases;

/// <summary>A finger's place and its motion in this frame, in pixels from the screen's lower left corner.</summary>
public readonly record struct PointerEvent(int Finger, Vector2 Position, Vector2 Delta = default);

/// <summary>
/// A component that makes its object's rectangle take touches, which then reach nothing under it. A finger stays
/// with the object it landed on until it lifts or the object is hidden.
/// </summary>
public interface IPointerTarget;

public interface IPointerDownHandler : IPointerTarget
{
    void OnPointerDown(PointerEvent pointer);
}

public interface IPointerUpHandler : IPointerTarget
{
    void OnPointerUp(PointerEvent pointer);
}

public interface IDragHandler : IPointerTarget
{
    /// <summary>Called at most once a frame for each finger, with all of that frame's motion.</summary>
    void OnDrag(PointerEvent pointer);
}

public interface IClickHandler : IPointerTarget
{
    /// <summary>A finger lifted from the object that it landed on.</summary>
    void OnClick(PointerEvent pointer);
}

public interface IHoverHandler : IPointerTarget
{
    void OnHover(bool isHovered);
}

/// <summary>Takes the touches meant for what lies under it, and does nothing with them.</summary>
public sealed class TouchBlocker : Component, IPointerTarget;
