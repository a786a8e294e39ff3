using Pennon.Engine.Frames;

namespace Pennon.Engine.Web;

/// <summary>A request that runs on a worker, as the main thread sees it.</summary>
public sealed class PendingRequest
{
    private readonly Task<WebReply> _exchange;

    internal PendingRequest(Task<WebReply> exchange) => _exchange = exchange;

    /// <summary>None until the request is done.</summary>
    public WebReply? Reply => _exchange.IsCompleted ? _exchange.GetAwaiter().GetResult() : null;

    /// <summary>Calls back within a later frame, on the main thread.</summary>
    internal void OnCompleted(Action<WebReply> completed)
    {
        Routine.Start(Wait());

        IEnumerator<FramePoint> Wait()
        {
            do yield return FramePoint.Update;
            while (Reply is null);
            completed(Reply);
        }
    }
}
