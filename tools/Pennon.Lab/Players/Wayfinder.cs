namespace Pennon.Lab.Players;

/// <summary>Knows the map as a regular does: says which way to run for a goal, round whatever is in between.</summary>
public sealed class Wayfinder
{
    private const float CornerReach = 0.35f;

    /// <summary>The way is thought over when the goal has moved by this share of the distance to it.</summary>
    private const float GoalDrift = 0.25f;

    /// <summary>Running for this long without getting anywhere calls for a step aside.</summary>
    private const float StuckSeconds = 0.6f;
    private const float StuckDistance = 0.3f;
    private const float SidestepSeconds = 0.3f;

    private IReadOnlyList<Vector3>? _corners;
    private int _next;
    private Vector3 _goal;
    private Vector3 _lastProgress;
    private float _stuckFor;
    private float _side = 1;

    public Vector3 Heading(Vector3 from, Vector3 goal, float delta)
    {
        if (_corners is null || Vector3.Distance(goal, _goal) > GoalDrift * Vector3.Distance(from, goal))
        {
            // A hero can stand closer to a wall than the mesh reaches.
            var ground = Runtime.Current.Navigation.Ground;
            _corners = ground?.Mesh.Nearest(from) is { } start ? ground.FindPath(start, goal) ?? [] : [];
            (_goal, _next) = (goal, 0);
        }

        while (_next < _corners.Count && (_corners[_next] - from).Flat.Length() < CornerReach)
            _next++;
        var heading = ((_next < _corners.Count - 1 ? _corners[_next] : goal) - from).Flat.Normalized;
        return IsStuck(from, delta) ? Vector3.Cross(Vector3.Up, heading) * _side : heading;
    }

    /// <summary>For when the hero has been elsewhere since the last heading.</summary>
    public void Forget() => (_corners, _stuckFor) = (null, 0);

    private bool IsStuck(Vector3 position, float delta)
    {
        _stuckFor += delta;
        if (_stuckFor > StuckSeconds + SidestepSeconds)
        {
            _side = -_side;
            Forget();
        }
        else if (_stuckFor < StuckSeconds && Vector3.Distance(position, _lastProgress) > StuckDistance)
        {
            (_lastProgress, _stuckFor) = (position, 0);
        }
        return _stuckFor >= StuckSeconds;
    }
}
