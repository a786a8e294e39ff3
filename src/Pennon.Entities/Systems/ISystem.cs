namespace Pennon.Entities;

/// <summary>A rule of the game. The interfaces that extend this one say in which passes it runs.</summary>
public interface ISystem;

public interface IInitializeSystem : ISystem
{
    void Initialize();
}

public interface IExecuteSystem : ISystem
{
    void Execute();
}

public interface ICleanupSystem : ISystem
{
    void Cleanup();
}

public interface ITearDownSystem : ISystem
{
    void TearDown();
}

/// <summary>A system that works on the entities that changed since it last ran.</summary>
public interface IReactiveSystem : IExecuteSystem
{
    void Activate();

    /// <summary>Stops collecting and drops what has been collected.</summary>
    void Deactivate();

    void Clear();
}
