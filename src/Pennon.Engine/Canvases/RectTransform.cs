namespace Pennon.Engine.Canvases;

/// <summary>
/// A transform with a rectangle that hangs from its parent's by two anchors. Anchors and pivot are shares of a
/// rectangle, from (0, 0) at its lower left to (1, 1); anchors that lie apart stretch the rectangle with its parent.
/// </summary>
public sealed class RectTransform : Transform
{
    private float _depth;

    public Vector2 AnchorMin { get; set; } = Anchor.Centre;
    public Vector2 AnchorMax { get; set; } = Anchor.Centre;

    /// <summary>The point of the rectangle that is the object's origin.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>Where the pivot lies, measured from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger the rectangle is than the span of its anchors: its size, when they coincide.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>The rectangle in the object's own coordinates.</summary>
    public Rect Rect
    {
        get
        {
            var size = AnchorMin == AnchorMax ? SizeDelta : SizeDelta + ParentRect.Size * (AnchorMax - AnchorMin);
            return new Rect(-size * Pivot, size);
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, _depth);
        set => (AnchoredPosition, _depth) = (new Vector2(value.X, value.Y) - AnchorPoint, value.Z);
    }

    private Rect ParentRect => Parent is RectTransform parent ? parent.Rect : default;

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        }
    }

    /// <summary>A rectangle of a fixed size, offset from one point of its parent. It pivots on the same point of itself.</summary>
    public static RectTransform At(Vector2 anchor, Vector2 offset, Vector2 size) =>
        new()
        {
            AnchorMin = anchor,
            AnchorMax = anchor,
            Pivot = anchor,
            AnchoredPosition = offset,
            SizeDelta = size,
        };

    /// <summary>A rectangle that fills its parent but for a margin on every side.</summary>
    public static RectTransform Stretched(float margin = 0f) =>
        new()
        {
            AnchorMin = Anchor.BottomLeft,
            AnchorMax = Anchor.TopRight,
            SizeDelta = new Vector2(-2f * margin),
        };
}
