using Pennon.Engine.Physics;

namespace Pennon.Engine.Cameras;

/// <summary>The arm that holds a camera. It draws in at once before a solid, and reaches out again gently.</summary>
internal sealed class CameraBoom(int solidLayers, float clearance = CameraBoom.UsualClearance)
{
    /// <summary>More than the near clipping plane needs; less than a hero's radius, so it starts clear of walls.</summary>
    public const float UsualClearance = 0.23f;

    /// <summary>Each second, all but e to the minus this of what is drawn in is let out.</summary>
    private const float ReachRate = 5;

    /// <summary>A post up to this wide may come between camera and subject: drawing in for each would be worse.</summary>
    private const float PostWidth = 1;

    private readonly CastHit[] _hits = new CastHit[4];
    private float _share = 1;

    /// <summary>Makes the next reach go as far as there is room.</summary>
    public void Release() => _share = 1;

    public Vector3 Reach(Vector3 anchor, Vector3 wanted)
    {
        var arm = wanted - anchor;
        var length = arm.Length();
        var room = RoomAlong(new Ray(anchor, arm.Normalized), length);

        _share = MathF.Min(room, float.Lerp(room, _share, MathF.Exp(-ReachRate * Clock.DeltaTime)));
        return anchor + arm * _share;
    }

    /// <summary>The share of the arm's length that is free.</summary>
    private float RoomAlong(Ray arm, float length)
    {
        foreach (var hit in _hits.AsSpan(0, Cast.Sphere(arm, clearance, _hits, length, solidLayers)))
        {
            var width = hit.Collider.Body.Width;
            if (width > PostWidth || hit.Distance + width + 2 * clearance > length)
                return hit.Distance / length;
        }

        return 1;
    }
}
