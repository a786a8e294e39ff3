namespace VornUtils;

public static class GizmosUtil
{
    /// <summary>Does nothing: the gizmo pass draws shapes only.</summary>
    public static void DrawText(Vector3 position, string text) { }
}
