namespace VornUtils.SceneLoadingProcessor;

/// <summary>One step of a queue. It calls its completion once, at once or in a later frame.</summary>
public interface IProcess
{
    void Do(Action complete);
}

public interface IProgressable
{
    /// <summary>From 0 to 1.</summary>
    float Progress { get; }
}

public interface IProcessor
{
    IProcessor AddProcess(IProcess process);

    void DoProcess();
}

public interface ILoadingProcessor : IProcessor
{
    float Progress { get; }
}

public abstract class Process : IProcess
{
    public abstract void Do(Action complete);
}
