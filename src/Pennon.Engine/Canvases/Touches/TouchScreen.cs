namespace Pennon.Engine.Canvases;

/// <summary>
/// Where a host puts fingers down, moves and lifts them, in pixels from the screen's lower left corner. Fingers are
/// numbered as the host likes. What they did is delivered, in order, at the start of the next frame.
/// </summary>
public sealed class TouchScreen(CanvasStack canvases)
{
    private readonly Dictionary<int, Vector2> _fingers = [];
    private readonly List<(Phase Phase, PointerEvent Pointer)> _pending = [];
    private readonly List<(int Finger, SceneObject Target)> _holds = [];
    private readonly List<SceneObject> _hits = [];
    private SceneObject? _hovered;

    private enum Phase
    {
        Press,
        Move,
        Lift,
        Cancel,
    }

    /// <summary>Where a cursor hovers, if the host has one.</summary>
    public Vector2? Cursor { get; set; }

    /// <summary>Whether something that is shown carries a <see cref="FreeCursor"/>.</summary>
    public bool WantsFreeCursor => CursorRequests > 0;

    /// <summary>Those on controls that are shown.</summary>
    public IReadOnlyList<Shortcut> Shortcuts => ShownShortcuts;

    internal List<Shortcut> ShownShortcuts { get; } = [];

    internal int CursorRequests { get; set; }

    /// <summary>Puts a finger down. One that is down already is cancelled first.</summary>
    public void Press(int finger, Vector2 position)
    {
        Cancel(finger);
        _fingers[finger] = position;
        _pending.Add((Phase.Press, new PointerEvent(finger, position)));
    }

    /// <summary>Drags a finger that is down, even to where it is already.</summary>
    public void Move(int finger, Vector2 position)
    {
        if (!_fingers.TryGetValue(finger, out var previous))
            return;

        _fingers[finger] = position;
        var last = _pending.Count - 1;
        while (last >= 0 && _pending[last].Pointer.Finger != finger)
            last--;

        if (last >= 0 && _pending[last] is (Phase.Move, var earlier))
            _pending[last] = (Phase.Move, new PointerEvent(finger, position, earlier.Delta + position - previous));
        else
            _pending.Add((Phase.Move, new PointerEvent(finger, position, position - previous)));
    }

    public void Lift(int finger) => End(finger, Phase.Lift);

    /// <summary>Lifts a finger without clicking what it is on.</summary>
    public void Cancel(int finger) => End(finger, Phase.Cancel);

    public void Tap(int finger, Vector2 position)
    {
        Press(finger, position);
        Lift(finger);
    }

    /// <summary>The object that a finger is holding, as of the last frame.</summary>
    public SceneObject? HeldBy(int finger) => IndexOfHold(finger) is >= 0 and var index ? _holds[index].Target : null;

    /// <summary>The object that a finger would land on.</summary>
    public SceneObject? Pick(Vector2 position)
    {
        _hits.Clear();
        var shown = canvases.BottomToTop;
        for (var i = shown.Length - 1; i >= 0 && _hits.Count == 0; i--)
            shown[i].Raycaster.Raycast(new PointerEvent(Finger: 0, position), _hits);

        var top = _hits.Count > 0 ? _hits[0] : null;
        _hits.Clear();
        return top;
    }

    /// <summary>Where a finger would land on a control with the role, if one is within reach.</summary>
    public Vector2? PointOf(ControlRole role)
    {
        foreach (var shortcut in ShownShortcuts)
        {
            if (shortcut.Role == role && shortcut.FindTouchPoint() is { } point)
                return point;
        }
        return null;
    }

    internal void Dispatch()
    {
        foreach (var (phase, pointer) in _pending)
        {
            DropHiddenHolds();
            Deliver(phase, pointer);
        }
        _pending.Clear();
        DropHiddenHolds();
        Hover(Cursor is { } cursor ? Pick(cursor) : null);
    }

    private static void Send<THandler, T>(SceneObject? target, T argument, Action<THandler, T> call)
    {
        for (var i = 0; i < target?.Components.Count; i++)
        {
            try
            {
                if (target.Components[i] is { IsRunning: true } and THandler handler)
                    call(handler, argument);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }

    private void End(int finger, Phase phase)
    {
        if (_fingers.Remove(finger, out var position))
            _pending.Add((phase, new PointerEvent(finger, position)));
    }

    private void Deliver(Phase phase, PointerEvent pointer)
    {
        var target = phase == Phase.Press ? Pick(pointer.Position) : HeldBy(pointer.Finger);
        if (target is null)
            return;

        if (phase == Phase.Press)
        {
            _holds.Add((pointer.Finger, target));
            Send(target, pointer, static (IPointerDownHandler handler, PointerEvent e) => handler.OnPointerDown(e));
        }
        else if (phase == Phase.Move)
        {
            Send(target, pointer, static (IDragHandler handler, PointerEvent e) => handler.OnDrag(e));
        }
        else
        {
            _holds.RemoveAt(IndexOfHold(pointer.Finger));
            var clicks =
                phase == Phase.Lift && target.Find<IClickHandler>() is not null && Pick(pointer.Position) == target;
            Send(target, pointer, static (IPointerUpHandler handler, PointerEvent e) => handler.OnPointerUp(e));
            if (clicks)
                Send(target, pointer, static (IClickHandler handler, PointerEvent e) => handler.OnClick(e));
        }
    }

    private void Hover(SceneObject? target)
    {
        if (target == _hovered)
            return;

        Send(_hovered, false, static (IHoverHandler handler, bool isHovered) => handler.OnHover(isHovered));
        _hovered = target;
        Send(_hovered, true, static (IHoverHandler handler, bool isHovered) => handler.OnHover(isHovered));
    }

    private void DropHiddenHolds() => _holds.RemoveAll(static hold => !hold.Target.Transform.IsRunning);

    private int IndexOfHold(int finger)
    {
        var index = _holds.Count - 1;
        while (index >= 0 && _holds[index].Finger != finger)
            index--;
        return index;
    }
}
