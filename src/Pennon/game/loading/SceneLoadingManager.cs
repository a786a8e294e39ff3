/*
 * Describes each scene transition as an ordered list of steps, which Run places between opening
 * and closing the loading window. A context runs only after its scene is loaded, because it is
 * found by name and a missing one throws. Additive transitions unload the old scenes last, once
 * the new ones have settled.
 */
using Game.SceneLoading.Processors;
using VornUtils.SceneLoadingProcessor;
using VornUtils.SceneLoadingProcessor.Impls;

namespace Game.SceneLoading.Impls;

public sealed class SceneLoadingManager(SignalBus signalBus) : ISceneLoadingManager
{
    /// <summary>
    /// Waited after a context runs, while the loading window still covers the screen.
    /// </summary>
    private const int FramesToSettle = 4;

    private LoadingProcessor? _processor;

    public float GetProgress() => _processor?.Progress ?? 0f;

    public void LoadGameFromSplash(string map) =>
        Run(
            new LoadingProcess(map, LoadMode.Additive),
            new LoadingProcess(SceneNames.Game, LoadMode.Additive),
            new SetActiveSceneProcess(map),
            new RunContextProcess(SceneNames.GameContext),
            new WaitFramesProcessor(FramesToSettle),
            new UnloadProcess(SceneNames.Splash)
        );

    /// <summary>
    /// Single mode replaces the scenes already loaded, so no unload step follows.
    /// </summary>
    public void LoadNewGame(string map) =>
        Run(
            new LoadingProcess(map, LoadMode.Single),
            new LoadingProcess(SceneNames.Game, LoadMode.Additive),
            new RunContextProcess(SceneNames.GameContext),
            new WaitFramesProcessor(FramesToSettle)
        );

    public void LoadMenuFromSplash() => Run([.. EnterMenu(), new UnloadProcess(SceneNames.Splash)]);

    /// <summary>
    /// Takes no map name: it loads the scene called Map, and Game becomes the active scene.
    /// </summary>
    public void LoadGameFromMenu() =>
        Run(
            new LoadingProcess(SceneNames.Game, LoadMode.Additive),
            new LoadingProcess(SceneNames.Map, LoadMode.Additive),
            new SetActiveSceneProcess(SceneNames.Game),
            new RunContextProcess(SceneNames.GameContext),
            new WaitFramesProcessor(FramesToSettle),
            new UnloadProcess(SceneNames.Menu)
        );

    /// <summary>
    /// Unloads the same two scenes that LoadGameFromMenu loads.
    /// </summary>
    public void LoadMenuFromGame() =>
        Run([.. EnterMenu(), new UnloadProcess(SceneNames.Game), new UnloadProcess(SceneNames.Map)]);

    /// <summary>
    /// Builds new process objects on each call; the caller adds the unload steps that suit the
    /// scene being left.
    /// </summary>
    private static IProcess[] EnterMenu() =>
        [
            new LoadingProcess(SceneNames.Menu, LoadMode.Additive),
            new SetActiveSceneProcess(SceneNames.Menu),
            new RunContextProcess(SceneNames.MenuContext),
            new WaitFramesProcessor(FramesToSettle),
        ];

    /// <summary>Runs the steps behind the loading window.</summary>
    private void Run(params IProcess[] steps)
    {
        // A new processor for each transition, so neither steps nor progress carry over from the
        // last one.
        _processor = new LoadingProcessor();
        _processor.AddProcess(new OpenLoadingWindowProcess(signalBus));
        foreach (var step in steps)
            _processor.AddProcess(step);
        // DoProcess comes last, when the whole queue is in place.
        _processor.AddProcess(new ProjectWindowBack(signalBus)).DoProcess();
    }
}
