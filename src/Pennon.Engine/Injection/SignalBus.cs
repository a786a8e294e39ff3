using R3;

namespace Pennon.Engine.Injection;

/// <summary>
/// Delivers signals at once to whoever has subscribed; that may be nobody. A signal is declared by type and optional
/// identifier, and lives with the context that declared it: a child context's bus reaches its parent's signals too.
/// </summary>
public sealed class SignalBus(SignalBus? parent)
{
    private readonly OrderedDictionary<(Type Type, object? Id), IChannel> _channels = [];

    private interface IChannel
    {
        Observable<object> Boxed { get; }
    }

    /// <summary>The type of every signal that can be fired here, the parent's first.</summary>
    public IEnumerable<Type> DeclaredTypes =>
        (parent?.DeclaredTypes ?? []).Concat(_channels.Keys.Select(key => key.Type));

    public void Declare<T>(object? id = null)
        where T : notnull => _channels.Add((typeof(T), id), new Channel<T>());

    public void Fire<T>(T signal, object? id = null)
        where T : notnull => ((Channel<T>)Find(typeof(T), id)).Subject.OnNext(signal);

    public Observable<T> GetStream<T>(object? id = null)
        where T : notnull => ((Channel<T>)Find(typeof(T), id)).Subject;

    public Observable<object> GetStream(Type type, object? id = null) => Find(type, id).Boxed;

    private IChannel Find(Type type, object? id) =>
        _channels.GetValueOrDefault((type, id))
        ?? parent?.Find(type, id)
        ?? throw new InvalidOperationException($"The signal {type.Name} {id} is not declared");

    private sealed class Channel<T> : IChannel
        where T : notnull
    {
        public Subject<T> Subject { get; } = new();
        public Observable<object> Boxed => Subject.Select(signal => (object)signal);
    }
}
