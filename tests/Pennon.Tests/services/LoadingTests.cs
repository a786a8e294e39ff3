/*
 * Checks the queue that changes scenes: processes are added in order, DoProcess starts them, and
 * the frames stepped by the test carry them on. Progress and the open scenes are read between
 * steps to see how far the queue has come.
 */
using Game.SceneLoading.Processors;
using VornUtils.SceneLoadingProcessor.Impls;

namespace Pennon.Tests.Services;

public sealed class LoadingTests : EngineTest
{
    [Fact]
    public void Each_step_waits_for_the_one_before_and_progress_is_the_mean()
    {
        var scenes = Runtime.Scenes;
        scenes.Register(new Template("Old", () => new SceneObject("Old")));
        scenes.Register(new Template("New", () => new SceneObject("New")));
        scenes.Load("Old", LoadMode.Single);
        var processor = new LoadingProcessor();
        // A queue without processes has no mean to take and reports zero.
        Assert.Equal(0f, processor.Progress);

        processor
            .AddProcess(new LoadingProcess("New", LoadMode.Additive))
            .AddProcess(new SetActiveSceneProcess("New"))
            .AddProcess(new WaitFramesProcessor(4))
            .AddProcess(new UnloadProcess("Old"))
            .DoProcess();
        // Each of the four processes counts for a quarter, so the load alone gives 0.25, and Old
        // is still active.
        Assert.Equal((0.25f, "Old"), (processor.Progress, scenes.Active.Name));

        Step(4);
        // Only the unload is left, so both scenes are still open.
        Assert.Equal((0.75f, "New", 2), (processor.Progress, scenes.Active.Name, scenes.Open.Count));

        Step();
        Assert.Single(scenes.Open);
    }

    [Fact]
    public void A_context_that_is_missing_stops_the_queue_with_its_name()
    {
        var queue = new LoadingProcessor().AddProcess(new RunContextProcess("Nowhere"));

        var error = Assert.Throws<InvalidOperationException>(queue.DoProcess);

        Assert.Equal("[RunContextProcess] Cannot find context with name: Nowhere", error.Message);
    }
}
