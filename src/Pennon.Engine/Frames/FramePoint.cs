using R3;

namespace Pennon.Engine.Frames;

/// <summary>A point in the frame at which streams and routines run: <c>Observable.EveryUpdate(FramePoint.Late)</c>.</summary>
public sealed class FramePoint : FrameProvider
{
    private readonly CallList<IFrameRunnerWorkItem> _work = new();

    internal FramePoint() { }

    public static FramePoint AfterFixedStep => Runtime.Current.Passes.AfterFixedStep;

    /// <summary>After the components' updates. Streams run here unless told otherwise.</summary>
    public static FramePoint Update => Runtime.Current.Passes.AfterUpdate;

    /// <summary>After agents and animators have moved, before the components' late updates.</summary>
    public static FramePoint Late => Runtime.Current.Passes.BeforeLateUpdate;

    public static FramePoint EndOfFrame => Runtime.Current.Passes.EndOfFrame;

    public override long GetFrameCount() => Clock.FrameCount;

    public override void Register(IFrameRunnerWorkItem callback) => _work.Add(callback);

    internal void Run() => _work.RunWhile(Clock.FrameCount, static (item, frame) => item.MoveNext(frame));
}
