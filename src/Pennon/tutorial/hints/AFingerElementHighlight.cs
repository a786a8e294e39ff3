using Pennon.Engine.Cameras;
using Pennon.Engine.Canvases;
using R3;
using VornUi.Abstracts;

namespace Game.Tutorial.Hints;

/// <summary>Points a finger at the control that it is added to.</summary>
public abstract class AFingerElementHighlight : UiElementView, ILateUpdatable
{
    /// <summary>The room that the hand needs to the right of its fingertip, and below it.</summary>
    private readonly Vector2 _animationArea = new(100f, 100f);

    private Transform? _finger;
    private IDisposable? _disposable;

    public override string Name => Object.Name;

    // A frame later, when a view that has only just been shown is in its place.
    public override void Highlight() => _disposable = Observable.TimerFrame(1).Subscribe(_ => ShowFinger()).AddTo(this);

    public override void Reset()
    {
        _disposable?.Dispose();
        Detach();
        _finger?.Object.Destroy();
    }

    // When the settings close, the window under them brings all its views back to the top: over the finger too.
    void ILateUpdatable.LateUpdate()
    {
        if (_finger is null)
            return;

        var view = Transform;
        while (view.Parent is { } parent && parent != _finger.Parent)
            view = parent;
        if (_finger.SiblingIndex < view.SiblingIndex)
            _finger.SiblingIndex = view.SiblingIndex;
    }

    protected abstract string GetTrigger();

    /// <summary>Hangs the finger from the nearest corner, like the controls, so that a resized window keeps them together.</summary>
    private static void Pin(RectTransform finger, Vector3 screenPoint)
    {
        var position = finger.Position;
        finger.AnchorMin = finger.AnchorMax = Vector2.Round(new Vector2(screenPoint.X, screenPoint.Y) / Screen.Size);
        finger.Position = position;
    }

    private void ShowFinger()
    {
        _finger ??= CreateFinger();
        _finger.Object.SetActive(true);
        _finger.Object.Get<FingerTutorialView>().SetTrigger(GetTrigger());
    }

    private RectTransform CreateFinger()
    {
        var root = Transform.Root;
        if (
            !root.Object.TryGet<CanvasScaler>(out var scaler)
            || root.Object.FindAll<SceneCamera>() is not [var camera, ..]
        )
            throw new NullReferenceException(
                "[FingerElementHighlight] SetOrientation CanvasScaler or cameraUI not found"
            );

        var finger = (RectTransform)FingerHints.Create(FingerHints.Pointer, Transform).Transform;
        finger.SetParent(root);
        var screenPoint = camera.WorldToScreenPoint(finger.Position);
        Pin(finger, screenPoint);
        finger.LocalRotation = Quaternion.Euler(0f, 0f, TurnFromEdges(screenPoint, scaler));
        return finger;
    }

    private float TurnFromEdges(Vector3 screenPoint, CanvasScaler scaler)
    {
        var isNearRight = screenPoint.X + _animationArea.X * Screen.Width / scaler.ReferenceSize.X >= Screen.Width;
        var isNearBottom = screenPoint.Y <= _animationArea.Y;
        return (isNearRight, isNearBottom) switch
        {
            (true, false) => -90f,
            (true, true) => -180f,
            (false, true) => -270f,
            (false, false) => 0f,
        };
    }
}
