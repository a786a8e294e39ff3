using System.Text.Json;

namespace Pennon.Engine.Content;

public static class ContentSizes
{
    /// <summary>A size or a scale: three numbers, or one for all three axes.</summary>
    public static Vector3 Size(this ContentNode node, float min, float max) =>
        node.Kind == JsonValueKind.Array ? node.Vector3(min, max) : new Vector3(node.Float(min, max));
}
