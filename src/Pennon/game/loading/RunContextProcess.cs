using VornUtils.SceneLoadingProcessor;

namespace Game.SceneLoading.Processors;

/// <summary>Runs a context that waited for the scenes around it to load.</summary>
public sealed class RunContextProcess(string contextName) : Process
{
    public override void Do(Action complete)
    {
        var context =
            SceneContext.Find(contextName)
            ?? throw new InvalidOperationException(
                $"[{nameof(RunContextProcess)}] Cannot find context with name: {contextName}"
            );
        context.Run();
        complete();
    }
}
