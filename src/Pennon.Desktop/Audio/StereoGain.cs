using Pennon.Engine.Audio;

namespace Pennon.Desktop.Audio;

/// <summary>How loud a source is in the left ear (X) and in the right (Y).</summary>
public static class StereoGain
{
    /// <summary>Takes in the player's own hero, whom the camera follows from a few units behind.</summary>
    private const float FullVolumeDistance = 4;
    private const float SilentDistance = 26;

    /// <summary>Short of 1, since a sound in one ear alone is unpleasant in headphones.</summary>
    private const float WidestPan = 0.75f;

    public static Vector2 Of(AudioSource source, AudioListener? listener)
    {
        var volume = source.IsMuted ? 0 : source.Volume;
        if (!source.Spatial)
            return new Vector2(volume);
        if (listener is null)
            return Vector2.Zero;

        var offset = source.Transform.Position - listener.Transform.Position;
        var distance = MathF.Max(offset.Length(), FullVolumeDistance);
        var fade = Scalar.Clamp01((SilentDistance - distance) / (SilentDistance - FullVolumeDistance));
        var pan = WidestPan * Vector3.Dot(offset, listener.Transform.Right) / distance;
        var ears = new Vector2(MathF.Min(1 - pan, 1), MathF.Min(1 + pan, 1));
        return ears * (volume * fade * MathF.Sqrt(FullVolumeDistance / distance));
    }
}
