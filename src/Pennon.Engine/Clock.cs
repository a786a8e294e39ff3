namespace Pennon.Engine;

/// <summary>Engine time in seconds. It moves only when the host steps a frame.</summary>
public static class Clock
{
    public const float FixedDeltaTime = 0.02f;

    /// <summary>A frame that took longer counts as this long: a stall must not carry anyone through a wall.</summary>
    public const float MaxDeltaTime = 0.1f;

    /// <summary>Narrow only a difference of two times: after three days a float cannot tell one frame from the next.</summary>
    public static double Time => Runtime.Current.Clock.Time;

    public static double UnscaledTime => Runtime.Current.Clock.UnscaledTime;

    /// <summary>The scaled length of this frame. Never zero.</summary>
    public static float DeltaTime => Runtime.Current.Clock.DeltaTime;

    public static long FrameCount => Runtime.Current.Clock.FrameCount;

    public static float TimeScale
    {
        get => Runtime.Current.Clock.TimeScale;
        set => Runtime.Current.Clock.TimeScale = value;
    }
}
