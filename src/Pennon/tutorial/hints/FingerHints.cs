namespace Game.Tutorial.Hints;

/// <summary>The paths of the two finger templates, and the triggers that their animators know.</summary>
public static class FingerHints
{
    public const string Pointer = "FingerTutorialView";
    public const string MoveCenter = "MoveCenter";
    public const string MoveUp = "MoveUp";

    public const string Swipe = "FingerMoveTutorialView";
    public const string RightToLeft = "RightToLeft";
    public const string LeftToRight = "LeftToRight";

    public static SceneObject Create(string path, Transform parent) =>
        Resources.Load<Template>(path)?.Instantiate(parent)
        ?? throw new InvalidOperationException($"[FingerHints] There is no template \"{path}\"");
}
