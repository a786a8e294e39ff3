/*
 * Subscribes to the signal bus and passes what it hears to a list of handlers. Handlers and
 * signals with identifiers are added first, then Init makes the subscriptions and shows the
 * analyticable services to each handler. Dispose ends the subscriptions.
 */
using Core.Utils.Proxifier;
using R3;

namespace Libs.Analytics;

/// <summary>Hands every analytic signal to its handlers, so that whoever fires one need not know of analytics.</summary>
public abstract class AbstractAnalytic(
    IReadOnlyList<IAnalyticable> analyticables,
    SignalBus signalBus,
    Container diContainer
) : IDisposable
{
    private readonly CompositeDisposable _disposables = [];
    private readonly List<IAnalyticHandler> _analyticHandlers = [];
    /// <summary>
    /// Keyed by type, so a signal type can be added under one identifier only: a second Add for it
    /// throws.
    /// </summary>
    private readonly OrderedDictionary<Type, object> _customSignalTypesWithId = [];
    private readonly List<Type> _customSignalTypes = [];

    public AbstractAnalytic AddHandler(IAnalyticHandler handler)
    {
        // The list is read anew for each signal, so a handler added after Init still hears
        // signals, but it has missed HandleAnalyticables.
        _analyticHandlers.Add(handler);
        return this;
    }

    /// <summary>Also listens to a signal that is declared under an identifier, whether or not it is analytic.</summary>
    public AbstractAnalytic AddCustomSignalTypeWithId(object id, Type signalType)
    {
        // Init reads these entries once, so they have to be added before it.
        _customSignalTypesWithId.Add(signalType, id);
        return this;
    }

    public void Init()
    {
        Forward(
            signalBus.GetStream<SignalProxyBefore>(),
            (handler, signal) => handler.HandleSignalProxyBefore(signal.MethodMessage)
        );
        Forward(
            signalBus.GetStream<SignalProxyAfter>(),
            (handler, signal) => handler.HandleSignalProxyAfter(signal.ReturnMessage)
        );

        foreach (var type in SignalTypesGetter.GetSignalTypes(diContainer).Concat(_customSignalTypes))
            Forward(type);
        foreach (var (type, id) in _customSignalTypesWithId)
            Forward(type, id);

        // Comes after the subscriptions, so they already stand when the handlers see the services.
        foreach (var handler in _analyticHandlers)
            handler.HandleAnalyticables(analyticables);
    }

    public virtual void Dispose()
    {
        SignalTypesGetter.Clear();
        _disposables.Dispose();
    }

    private void Forward(Type signalType, object? id = null) =>
        Forward(signalBus.GetStream(signalType, id), (handler, signal) => handler.HandleSignal(signal));

    /// <summary>
    /// Handlers are called in the order in which they were added.
    /// </summary>
    private void Forward<T>(Observable<T> signals, Action<IAnalyticHandler, T> handle) =>
        _disposables.Add(signals.Subscribe(signal => _analyticHandlers.ForEach(handler => handle(handler, signal))));
}
