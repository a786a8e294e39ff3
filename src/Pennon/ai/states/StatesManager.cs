namespace Game.Ai.States;

/// <summary>Hands an entity to one handler at a time, and disposes of a handler when its state ends.</summary>
public sealed class StatesManager : IDisposable
{
    private readonly List<IStateHandler> _handlers = [];
    private IStateHandler? _current;

    public StatesManager AddHandler(IStateHandler handler)
    {
        if (Find(handler.State) is not null)
            throw new Exception($"[{nameof(StatesManager)}] State handler {handler.State} already added.");
        _handlers.Add(handler);
        return this;
    }

    public void SetState(GameEntity entity, EAiState state)
    {
        if (_current?.State == state)
            return;
        _current?.Dispose();
        _current = Find(state);
        _current?.Handle(entity);
    }

    public void Dispose() => _current?.Dispose();

    private IStateHandler? Find(EAiState state) => _handlers.Find(handler => handler.State == state);
}
