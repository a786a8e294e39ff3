/*
 * Defines the states and the handlers that StatesManager switches between: it disposes of the
 * current handler, then calls Handle once on the next.
 */
namespace Game.Ai.States;

public enum EAiState
{
    None = 0,
    Appear = 1,
    Move = 2,
    Hide = 3,
    Idle = 4,
    Wait = 5,
    Attack = 6,
    Dead = 7,
}

public interface IHandler
{
    void Handle(GameEntity entity);
}

public interface IStateHandler : IHandler, IDisposable
{
    /// <summary>
    /// Must be unique within a StatesManager, which finds handlers by it and refuses a second one
    /// for the same state.
    /// </summary>
    EAiState State { get; }
}

public abstract class AStateHandler<TView>(TView view) : IStateHandler
{
    public abstract EAiState State { get; }

    protected TView View => view;

    public abstract void Handle(GameEntity entity);

    /// <summary>
    /// Called when the state ends, but the handler stays registered, so it must be fit for another
    /// Handle afterwards.
    /// </summary>
    public virtual void Dispose() { }
}
