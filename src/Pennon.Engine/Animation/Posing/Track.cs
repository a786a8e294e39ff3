namespace Pennon.Engine.Animation.Posing;

public enum Channel
{
    Position,

    /// <summary>Euler angles, so that one track can spin a bone further than half a turn.</summary>
    Angles,
    Scale,
}

/// <summary>A track's value at a fraction of its clip's length.</summary>
public readonly record struct Key(float At, Vector3 Value);

/// <summary>One channel of one bone, on a smooth curve through its keys that never overshoots them.</summary>
public sealed class Track(int bone, Channel channel, params Key[] keys)
{
    internal void Apply(float at, bool loops, Span<BonePose> pose)
    {
        var value = Sample(at, loops);
        if (channel == Channel.Position)
            pose[bone].Position = value;
        else if (channel == Channel.Angles)
            pose[bone].Rotation = Quaternion.Euler(value);
        else
            pose[bone].Scale = value;
    }

    private Vector3 Sample(float at, bool loops)
    {
        var next = 0;
        while (next < keys.Length && keys[next].At <= at)
            next++;
        if (!loops && (next == 0 || next == keys.Length))
            return keys[Math.Max(0, next - 1)].Value;

        var (from, to) = (KeyAt(next - 1, loops), KeyAt(next, loops));
        var span = to.At - from.At;
        var leaving = Slope(KeyAt(next - 2, loops), from, to) * span;
        var arriving = Slope(from, to, KeyAt(next + 1, loops)) * span;
        var rise = to.Value - from.Value;
        var t = (at - from.At) / span;
        return from.Value
            + t * (leaving + t * (3 * rise - 2 * leaving - arriving + t * (leaving + arriving - 2 * rise)));
    }

    /// <summary>Beyond its ends a looping track repeats, and any other stands still.</summary>
    private Key KeyAt(int index, bool loops)
    {
        var passes = (int)MathF.Floor(index / (float)keys.Length);
        var key = keys[loops ? index - passes * keys.Length : Math.Clamp(index, 0, keys.Length - 1)];
        return key with { At = key.At + passes };
    }

    /// <summary>The harmonic mean of the slopes on both sides of a key; flat where the curve turns round.</summary>
    private static Vector3 Slope(Key before, Key key, Key after)
    {
        var a = (key.Value - before.Value) / MathF.Max(key.At - before.At, 1e-4f);
        var b = (after.Value - key.Value) / MathF.Max(after.At - key.At, 1e-4f);
        return new Vector3(Mean(a.X, b.X), Mean(a.Y, b.Y), Mean(a.Z, b.Z));

        static float Mean(float a, float b) => a * b > 0 ? 2 * a * b / (a + b) : 0;
    }
}
