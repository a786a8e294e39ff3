/*
 * Steps a loading game host by hand to check that the process's clock advances without a match,
 * and that a match's own time provider comes first in its system list.
 */
using Ecs.Interfaces;
using Pennon.Lab.Hosting;

namespace Pennon.Tests.Loop;

public sealed class TimeProviderTests
{
    [Fact]
    public void The_process_keeps_time_while_no_match_runs_and_a_match_reads_the_time_that_it_ticks_first()
    {
        using var host = new GameHost(Match.Content, new GameSetup());
        var processTime = host.Project.Resolve<ITimeProvider>();

        host.Step();
        var before = processTime.Time;
        host.Step();
        Assert.Throws<InvalidOperationException>(() => GameHost.Match);
        Assert.Equal(GameHost.Frame, processTime.Time - before, 1e-5f);

        host.FinishLoading();
        var match = GameHost.Match;
        // Index 0 matters: systems later in the list read a time already advanced this frame.
        Assert.Same(match.Resolve<ITimeProvider>(), match.ResolveAll<ISystem>()[0]);
        Assert.Empty(host.Logged.Errors);
    }
}
