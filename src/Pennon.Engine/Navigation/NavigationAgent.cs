namespace Pennon.Engine.Navigation;

/// <summary>Walks its object over the navigation mesh to a destination. It starts from wherever it is enabled.</summary>
public sealed class NavigationAgent : Component
{
    /// <summary>An agent put this near the mesh steps onto it; one put farther away stays off it.</summary>
    private const float SnapDistance = 2;

    /// <summary>Slower than this, an agent keeps its heading.</summary>
    private const float TurningSpeed = 0.3f;

    /// <summary>Each second, all but e to the minus this of a turn is made, so that it eases out.</summary>
    private const float TurnRate = 12;

    /// <summary>In degrees a second.</summary>
    private const float MaxTurnSpeed = 600;

    private const float Acceleration = 30;

    private readonly NavigationWorld _world = Runtime.Current.Navigation;
    private readonly Route _route = new();
    private NavigationGround? _ground;
    private Spot _spot;
    private Vector3? _leftAt;
    private Vector2 _velocity;
    private int _placeInCrowd;
    private bool _skipsTurn;

    public float Speed { get; set; } = 3.5f;

    public float Radius { get; init; } = 0.25f;

    /// <summary>Whether it steers round others, and they round it.</summary>
    public bool Avoids { get; init; } = true;

    /// <summary>Whether it turns to face its motion. Switched off, however briefly, it does not turn in that frame.</summary>
    public bool UpdatesRotation
    {
        get;
        set
        {
            field = value;
            _skipsTurn |= !value;
        }
    } = true;

    /// <summary>How it really moved in its last step, in units a second.</summary>
    public Vector3 Velocity { get; private set; }

    public bool IsOnMesh => IsRunning && FindFooting();

    /// <summary>From a new destination until the agent's next step.</summary>
    public bool IsPathPending => _route.IsPending;

    public float RemainingDistance => _route.LengthFrom(_spot.Point);

    /// <summary>Heads for the nearest point that can be reached. An agent off the mesh answers false.</summary>
    public bool SetDestination(Vector3 destination)
    {
        if (!IsOnMesh)
            return false;
        _route.LeadTo(Plan.Of(destination));
        return true;
    }

    /// <summary>Puts the agent elsewhere, at rest and without a destination.</summary>
    public void Warp(Vector3 position)
    {
        Transform.Position = position;
        Halt();
        if (IsRunning)
            FindFooting();
    }

    /// <summary>Shifts the agent along the mesh, as far as walls allow.</summary>
    public void Move(Vector3 offset)
    {
        if (IsOnMesh)
            StandAt(_ground!.Mesh.Triangles.Slide(_spot, Plan.Of(offset)));
    }

    internal void JoinCrowd(Crowd crowd)
    {
        if (Avoids && IsOnMesh)
            _placeInCrowd = crowd.Add(new Walker(_spot.Point, Plan.Of(Velocity), Radius));
    }

    internal void Step(Crowd crowd, float delta)
    {
        if (!IsOnMesh)
            return;

        var mesh = _ground!.Mesh.Triangles;
        _route.Follow(_ground, _spot);
        var wanted = WantedVelocity(delta);
        if (Avoids && wanted != Vector2.Zero)
            wanted = crowd.Steer(_placeInCrowd, wanted, _route.Goal, _spot, mesh);
        _velocity += Plan.Limit(wanted - _velocity, Acceleration * delta);

        var from = _spot.Point;
        var motion = Avoids ? Plan.Limit(_velocity + crowd.Part(_placeInCrowd), Speed) : _velocity;
        if (motion != Vector2.Zero)
            StandAt(mesh.Slide(_spot, motion * delta));
        Velocity = Plan.ToWorld((_spot.Point - from) / delta);

        if (UpdatesRotation && !_skipsTurn && _velocity.Length() > TurningSpeed)
            TurnToMotion(delta);
        _skipsTurn = false;
    }

    protected override void OnEnable() => _world.Agents.Add(this);

    protected override void OnDisable()
    {
        _world.Agents.Remove(this);
        Halt();
    }

    private Vector2 WantedVelocity(float delta)
    {
        if (!_route.Exists)
            return Vector2.Zero;

        // Brake at half strength, which leaves the other half for steering, and never step past the goal.
        var remaining = RemainingDistance;
        var speed = MathF.Min(Speed, MathF.Min(MathF.Sqrt(Acceleration * remaining), remaining / delta));
        return (_route.Next - _spot.Point).Normalized * speed;
    }

    private void TurnToMotion(float delta)
    {
        var yaw = Transform.Rotation.EulerAngles.Y;
        var turn = Scalar.DeltaAngle(yaw, float.RadiansToDegrees(MathF.Atan2(_velocity.X, _velocity.Y)));
        var most = MaxTurnSpeed * delta;
        Transform.Rotation = Quaternion.Euler(
            0,
            yaw + Math.Clamp(turn * (1 - MathF.Exp(-TurnRate * delta)), -most, most),
            0
        );
    }

    /// <summary>Looks for the mesh anew if the ground changed or someone else moved the object.</summary>
    private bool FindFooting()
    {
        var position = Transform.Position;
        if (position == _leftAt && _ground == _world.Ground)
            return true;

        _ground = _world.Ground;
        _leftAt = null;
        if (
            _ground?.Mesh.Triangles.Nearest(Plan.Of(position)) is not { } spot
            || Vector3.Distance(Plan.ToWorld(spot.Point), position) > SnapDistance
        )
            return false;

        StandAt(spot);
        _route.Doubt();
        return true;
    }

    private void StandAt(Spot spot)
    {
        _spot = spot;
        Transform.Position = Plan.ToWorld(spot.Point);
        _leftAt = Transform.Position;
    }

    private void Halt()
    {
        _route.Clear();
        _velocity = Vector2.Zero;
        Velocity = Vector3.Zero;
    }
}
