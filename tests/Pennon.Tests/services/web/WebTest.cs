using System.Diagnostics;
using Pennon.Engine.Logging;

namespace Pennon.Tests.Services;

/// <summary>A test that talks to a <see cref="Loopback"/> server from an engine of its own.</summary>
public abstract class WebTest : IDisposable
{
    protected static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private Runtime? _runtime;
    private Loopback? _server;

    protected MemoryLogger Logged { get; } = new();
    protected bool IsOnline { get; set; } = true;

    public void Dispose()
    {
        _runtime?.Dispose();
        _server?.Dispose();
        Assert.Empty(Logged.Errors);
    }

    /// <summary>Short only where nothing will come: a busy machine must not time the other cases out.</summary>
    protected static TimeSpan TimeoutFor(int status) =>
        status == Loopback.Silent ? TimeSpan.FromSeconds(0.1) : Patience;

    protected static void StepUntil(Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < Patience, "The request never completed");
            Runtime.Current.Step(1f / 30f);
            Thread.Yield();
        }
    }

    /// <summary>Steps until the call has answered, which it must do on this thread.</summary>
    protected static T Answer<T>(Action<Action<T>> call)
    {
        List<(T Value, int Thread)> answers = [];
        call(value => answers.Add((value, Environment.CurrentManagedThreadId)));
        StepUntil(() => answers.Count > 0);
        Assert.Equal(Environment.CurrentManagedThreadId, Assert.Single(answers).Thread);
        return answers[0].Value;
    }

    private protected Loopback Serve(int status, string body = "")
    {
        _runtime = new Runtime(
            new HostSettings
            {
                Logger = Logged,
                IsOnline = () => IsOnline,
                WebTimeout = TimeoutFor(status),
            }
        );
        return _server = new Loopback(status, body);
    }
}
