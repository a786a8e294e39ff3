using Pennon.Engine.Physics;

namespace Pennon.Engine.Cameras;

/// <summary>The arm that holds a camera. It draws in at once before a solid, and reaches out again gently.</summary>
public sealed class CameraBoom(int solidLayers)
{
    /// <summary>More than the near clipping plane needs; less than a hero's radius, so it starts clear of walls.</summary>
    private const float Clearance = 0.2f;

    /// <summary>Each second, all but e to the minus this of what is drawn in is let out.</summary>
    private const float ReachRate = 5;

    private float _share = 1;

    /// <summary>Makes the next reach go as far as there is room.</summary>
    internal void Release() => _share = 1;

    internal Vector3 Reach(Vector3 anchor, Vector3 wanted)
    {
        var arm = wanted - anchor;
        var length = arm.Length();
        var room = Cast.Sphere(new Ray(anchor, arm.Normalized), Clearance, out var hit, length, solidLayers)
            ? hit.Distance / length
            : 1;

        _share = MathF.Min(room, float.Lerp(room, _share, MathF.Exp(-ReachRate * Clock.DeltaTime)));
        return anchor + arm * _share;
    }
}
