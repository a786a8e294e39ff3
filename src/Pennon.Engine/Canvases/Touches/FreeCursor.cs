namespace Pennon.Engine.Canvases;

/// <summary>Asks the host for a free cursor for as long as its object is shown.</summary>
public sealed class FreeCursor : Component
{
    protected override void OnEnable() => Runtime.Current.Touches.CursorRequests++;

    protected override void OnDisable() => Runtime.Current.Touches.CursorRequests--;
}
