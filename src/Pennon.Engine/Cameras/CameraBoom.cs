using Pennon.Engine.Physics;

namespace Pennon.Engine.Cameras;

/// <summary>The arm that holds a camera. It draws in at once before a solid, and reaches out again gently.</summary>
internal sealed class CameraBoom(int solidLayers, float clearance = CameraBoom.UsualClearance)
{
    /// <summary>More than the near clipping plane needs; less than a hero's radius, so it starts clear of walls.</summary>
    public const float UsualClearance = 0.23f;

    /// <summary>Each second, all but e to the minus this of what is drawn in is let out.</summary>
    private const float ReachRate = 5;

    /// <summary>A post up to this wide may stand across the arm: whether it hides the subject is for the rig.</summary>
    public const float PostWidth = 1;

    private readonly CastHit[] _hits = new CastHit[4];

    /// <summary>The share of the arm that the boom reaches: kept from one frame to the next, to ease out from.</summary>
    public float Share { get; set; } = 1;

    /// <summary>Makes the next reach go as far as there is room.</summary>
    public void Release() => Share = 1;

    public Vector3 Reach(Vector3 anchor, Vector3 wanted)
    {
        Share = Ease(Room(anchor, wanted));
        return anchor + (wanted - anchor) * Share;
    }

    /// <summary>The share of the arm's length that is free.</summary>
    public float Room(Vector3 anchor, Vector3 wanted)
    {
        var arm = wanted - anchor;
        var length = arm.Length();
        var ray = new Ray(anchor, arm.Normalized);
        foreach (var hit in _hits.AsSpan(0, Cast.Sphere(ray, clearance, _hits, length, solidLayers)))
        {
            var width = hit.Collider.Body.Width;
            if (width > PostWidth || hit.Distance + width + 2 * clearance > length)
                return hit.Distance / length;
        }

        return 1;
    }

    /// <summary>The share that the boom would reach in this frame, given that room: at once when drawing in.</summary>
    public float Ease(float room) => MathF.Min(room, float.Lerp(room, Share, MathF.Exp(-ReachRate * Clock.DeltaTime)));
}
