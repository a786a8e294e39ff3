/*
 * Holds up a queue for a number of frames, then completes at a frame's end.
 */
using Pennon.Engine.Frames;
using R3;

namespace VornUtils.SceneLoadingProcessor.Impls;

public sealed class WaitFramesProcessor(int frames) : Process
{
    public override void Do(Action onComplete) =>
        Observable.TimerFrame(frames, FramePoint.EndOfFrame).Subscribe(_ => onComplete());
}
