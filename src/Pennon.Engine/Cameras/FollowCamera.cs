using Pennon.Engine.Physics;

namespace Pennon.Engine.Cameras;

/// <summary>
/// Rides behind its subject, with the subject's yaw and whatever pitch the camera was last given. It frames by
/// position alone: look input builds on the camera's rotation, so any tilt or lag there would make the view creep.
/// </summary>
public sealed class FollowCamera(int solidLayers, float startPitch = 0) : VirtualCamera
{
    /// <summary>Less than the first boom keeps, so that the second starts clear of whatever stopped the first.</summary>
    private const float ShoulderClearance = 0.18f;

    /// <summary>Drawn in nearer than this, the camera stoops: it would otherwise look right over its subject.</summary>
    private const float StoopDistance = 2;

    /// <summary>The share of its offset to the side that a camera drawn right in keeps.</summary>
    private const float StoopedShare = 0.55f;

    /// <summary>The share of the view's height kept below the subject's feet, for the ring it stands on.</summary>
    private const float FootRoom = 0.06f;

    /// <summary>How wide the line from the head to the camera is kept clear, so that a post leaves the face seen.</summary>
    private const float SightRadius = 0.1f;

    /// <summary>Holding a camera being let out is one; a post that swung in may still hide the head there.</summary>
    private const int SightTries = 2;

    /// <summary>No part of a post's footprint lies further from its centre than this share of its width.</summary>
    private const float HalfDiagonal = 0.7072f;

    private readonly CameraBoom _back = new(solidLayers);
    private readonly CameraBoom _shoulder = new(solidLayers, ShoulderClearance);
    private float _pitch = startPitch;
    private Quaternion _left;
    private SceneCamera? _lens;

    /// <summary>Where the camera rides, from the pivot, along the camera's own axes.</summary>
    public required Vector3 Offset { get; init; }

    /// <summary>How far above the pivot the boom is fixed: a camera drawn right in passes over the head.</summary>
    public required float Headroom { get; init; }

    internal override void TakeOver(Transform camera, Vector3 pivot)
    {
        // Another virtual camera's pitch is not one that the player chose.
        _left = camera.Rotation;
        _lens =
            camera.Object.Find<SceneCamera>()
            ?? throw new InvalidOperationException(
                $"{camera.Object.Name} has no SceneCamera, whose field of view the follow camera needs"
            );
        _back.Release();
        _shoulder.Release();
    }

    internal override void Place(Transform camera, Transform subject, Vector3 pivot)
    {
        // Reading back our own pitch would add a rounding error in every frame.
        if (camera.Rotation != _left)
            _pitch = camera.Rotation.EulerAngles.X;

        camera.Rotation = Quaternion.Euler(_pitch, subject.Rotation.EulerAngles.Y, 0);
        _left = camera.Rotation;

        var framing = new Framing(
            camera,
            subject.Position,
            pivot,
            pivot + Vector3.Up * Headroom,
            pivot + _left * (Offset with { X = 0 })
        );

        // What the camera reaches for is clear of posts, or it would let itself out into one and then pop back in.
        var room = DrawnIn(framing, _back.Room(framing.Anchor, framing.Wanted)).Share;
        var (share, place, reach) = LetOut(framing, _back.Ease(room), _back.Share);

        _back.Share = share;
        _shoulder.Share = reach;
        camera.Position = place;
    }

    /// <summary>Draws the camera in before a post that comes between it and the head, at once as before a wall.</summary>
    private (float Share, Vector3 Place, float Reach) DrawnIn(in Framing rig, float share, int tries = SightTries)
    {
        var (place, reach) = Frame(rig, share);
        for (; tries > 0 && IsHidden(rig.Pivot, place, out var post); tries--)
        {
            share = ShareBefore(rig, post);
            (place, reach) = Frame(rig, share);
        }

        return (share, place, reach);
    }

    /// <summary>
    /// Draws the camera in as <see cref="DrawnIn"/> does, but one being let out that would bring a post between it and
    /// the head stays where it was first.
    /// </summary>
    private (float Share, Vector3 Place, float Reach) LetOut(in Framing rig, float share, float was)
    {
        if (share <= was)
            return DrawnIn(rig, share);

        var (place, reach) = Frame(rig, share);
        if (!IsHidden(rig.Pivot, place, out _))
            return (share, place, reach);

        return DrawnIn(rig, was, SightTries - 1);
    }

    /// <summary>Where the camera stands with that share of its back boom, and the share of its shoulder boom.</summary>
    private (Vector3 Place, float Reach) Frame(in Framing rig, float share)
    {
        var behind = rig.Anchor + (rig.Wanted - rig.Anchor) * share;
        var drawnOut = Vector3.Distance(rig.Anchor, behind);
        var stoop = 1 - drawnOut / StoopDistance;

        // Back first and then aside: on one slanting boom, a wall at the shoulder would draw the camera right in.
        var aside = behind + rig.Camera.Right * (Offset.X * Scalar.Lerp(1, StoopedShare, stoop));

        // It sinks no further than it is drawn out, so that a camera drawn right in stays over the head.
        var end = aside + Vector3.Down * MathF.Min(SinkToShow(rig.Camera.Rotation, aside, rig.Feet), drawnOut);
        var reach = _shoulder.Ease(_shoulder.Room(behind, end));
        return (behind + (end - behind) * reach, reach);
    }

    /// <summary>
    /// How far the camera at that place must sink for the feet to stand inside the bottom of the view. Only its
    /// place may change, and a camera that is drawn in sees less below it.
    /// </summary>
    private float SinkToShow(Quaternion rotation, Vector3 place, Vector3 feet)
    {
        var slope = (1 - 2 * FootRoom) * MathF.Tan(float.DegreesToRadians(_lens!.FieldOfView / 2));
        var intoView = Quaternion.Conjugate(rotation);
        var seen = intoView * (feet - place);
        var up = intoView * Vector3.Up;

        var shortfall = -(seen.Y + slope * seen.Z);
        var gain = up.Y + slope * up.Z;
        return shortfall > 0 && gain > 0 ? shortfall / gain : 0;
    }

    private bool IsHidden(Vector3 pivot, Vector3 place, out CastHit post)
    {
        var sight = place - pivot;
        return Cast.Sphere(new Ray(pivot, sight.Normalized), SightRadius, out post, sight.Length(), solidLayers);
    }

    /// <summary>
    /// The share of the back boom that leaves the camera before the post, as seen from behind. It is always less than
    /// the share that the post hid, as the clearance is wider than the line of sight.
    /// </summary>
    private static float ShareBefore(in Framing rig, in CastHit post)
    {
        var back = (rig.Wanted - rig.Anchor).Flat;
        var depth = back.Length();
        if (depth == 0)
            return 0;

        // Where a line slants past a post it meets its side: what matters is how near its front stands.
        var body = post.Collider.Body;
        var front =
            body.Width <= CameraBoom.PostWidth
                ? Vector3.Dot(body.Centre - rig.Pivot, back) / depth - body.Width * HalfDiagonal
                : Vector3.Dot(post.Point - rig.Pivot, back) / depth;
        return Scalar.Clamp01((front - CameraBoom.UsualClearance) / depth);
    }

    /// <summary>What one frame's placing starts from: the camera turned already, the subject, and the back boom.</summary>
    private readonly record struct Framing(
        Transform Camera,
        Vector3 Feet,
        Vector3 Pivot,
        Vector3 Anchor,
        Vector3 Wanted
    );
}
