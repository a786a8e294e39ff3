namespace Game.Ai.WayPoints;

/// <summary>A point of a way line: the line's place in the map's list, and the point's place along the line.</summary>
public readonly record struct WayPoint(int WayId, int PointId)
{
    public static readonly WayPoint Empty = new(-1, -1);

    public override int GetHashCode() => PointId ^ (WayId * 397);

    public override string ToString() =>
        FormattableString.Invariant($"{nameof(WayId)}: {WayId}, {nameof(PointId)}: {PointId}");
}
