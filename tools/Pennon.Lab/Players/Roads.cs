using Game.Ai.WayPoints.View;
using Pennon.Lab.Hosting;

namespace Pennon.Lab.Players;

/// <summary>Picks one of the map's roads for each trip from base to base, and keeps to it by a few landmarks.</summary>
public sealed class Roads(int seed)
{
    private const int PointsPerLandmark = 5;

    /// <summary>A landmark is passed when it is not this much nearer to the goal than the traveller.</summary>
    private const float Lead = 2;

    /// <summary>Farther than this from the next landmark, the road is not worth going back to.</summary>
    private const float StrayDistance = 11;

    private readonly Vector3[][] _roads = [.. GameHost.Match.Resolve<IReadOnlyList<WayView>>().Select(Landmarks)];
    private readonly Random _random = new(seed);
    private Vector3[] _road = [];
    private Vector3? _goal;

    /// <summary>Where to head for now. A new goal begins a new trip.</summary>
    public Vector3 NextStop(Vector3 position, Vector3 goal)
    {
        if (_goal != goal)
            (_goal, _road) = (goal, _roads.Length > 0 ? _roads[_random.Next(_roads.Length)] : []);

        var (next, ahead) = (goal, Vector3.Distance(position, goal) - Lead);
        foreach (var landmark in _road)
        {
            var left = Vector3.Distance(landmark, goal);
            if (left < ahead && left > Vector3.Distance(next, goal))
                next = landmark;
        }
        return Vector3.Distance(position, next) < StrayDistance ? next : goal;
    }

    public void EndTrip() => _goal = null;

    private static Vector3[] Landmarks(WayView way)
    {
        List<Vector3> points = [];
        for (var point = way.first; point is not null; point = point.next)
            points.Add(point.Position);
        return [.. points.Where((_, index) => index % PointsPerLandmark == 0)];
    }
}
