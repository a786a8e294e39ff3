using Pennon.Engine.Cameras;

namespace Pennon.Engine.Canvases;

/// <summary>
/// The root of an interface. Its rectangle covers the screen, with its centre at the world's origin and one world
/// unit to each canvas unit. Of two canvases, the one whose camera has the greater depth lies on top.
/// </summary>
public sealed class UiCanvas : CanvasElement
{
    private const float CameraDistance = 10f;

    private readonly CanvasScaler _scaler;

    private UiCanvas(SceneCamera camera, CanvasScaler scaler, CanvasRaycaster raycaster) =>
        (Camera, _scaler, Raycaster) = (camera, scaler, raycaster);

    public SceneCamera Camera { get; }

    public float PixelsPerUnit => _scaler.PixelsPerUnit(Screen.Size);

    internal CanvasRaycaster Raycaster { get; }

    /// <summary>Builds a canvas object with its scaler, its ray caster and its camera, for a template.</summary>
    public static UiCanvas Build(string name, Vector2 referenceSize, CanvasRaycaster? raycaster = null)
    {
        var root = new SceneObject(name, new RectTransform());
        var camera = root.AddChild("Camera", new Vector3(0f, 0f, -CameraDistance))
            .Add(new SceneCamera { Orthographic = true });
        var scaler = root.Add(new CanvasScaler(referenceSize));
        return root.Add(new UiCanvas(camera, scaler, root.Add(raycaster ?? new CanvasRaycaster())));
    }

    public static UiCanvas Of(Component component) => component.Transform.Root.Object.Get<UiCanvas>();

    protected override void OnCreate() => FitScreen();

    protected override void OnEnable() => Runtime.Current.Canvases.Add(this);

    protected override void OnDisable() => Runtime.Current.Canvases.Remove(this);

    internal void FitScreen()
    {
        RectTransform.SizeDelta = Screen.Size / PixelsPerUnit;
        Camera.OrthographicSize = RectTransform.SizeDelta.Y / 2f;
    }
}
