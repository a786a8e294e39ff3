/*
 * Checks which signals the analytics hub passes on, and for how long. The test class is itself the
 * handler: it writes what it hears to a list, which the tests compare in order. StartHub declares
 * the signals on the container's bus, then builds the hub, registers the handler and calls Init.
 * Disposing of the hub ends the listening.
 */
using System.Reflection;
using Core.Utils.Proxifier;
using Libs.Analytics;
using Libs.AnalyticsStatwise;
using Pennon.Engine.Injection;
using Proxifier;

namespace Pennon.Tests.Services;

public sealed class AnalyticsHubTests : EngineTest, IAnalyticHandler
{
    private readonly Container _container = new();
    private readonly List<string> _heard = [];

    private SignalBus Signals => _container.Signals;

    [Fact]
    public void Handlers_hear_analytic_proxy_and_chosen_signals_until_the_hub_is_disposed()
    {
        using (StartHub())
            FireOneOfEach();
        FireOneOfEach();

        // Opened was registered for the id front only, so back is not heard. The second round adds
        // nothing, because it is fired after the hub is disposed.
        Assert.Equal(["before", "after", "Sold { Coins = 2 }", "Opened { Door = front }"], _heard);

        void FireOneOfEach()
        {
            Signals.Fire(new SignalProxyBefore(new Call()));
            Signals.Fire(new SignalProxyAfter(new Call()));
            Signals.Fire(new Sold(2));
            Signals.Fire(new Opened("front"), "front");
            Signals.Fire(new Opened("back"), "back");
        }
    }

    [Fact]
    public void A_handlers_error_reaches_whoever_fired_the_signal_and_the_next_is_heard_again()
    {
        using var hub = StartHub();

        Assert.Throws<ArgumentException>(() => Signals.Fire(new Sold(-1)));
        Signals.Fire(new Sold(1));

        Assert.Equal(["Sold { Coins = 1 }"], _heard);
    }

    void IAnalyticHandler.HandleSignal(object signal) =>
        _heard.Add(signal is Sold { Coins: < 0 } ? throw new ArgumentException("Sold at a loss") : $"{signal}");

    void IAnalyticHandler.HandleSignalProxyBefore(IMethodMessage methodMessage) => _heard.Add("before");

    void IAnalyticHandler.HandleSignalProxyAfter(IReturnMessage methodMessage) => _heard.Add("after");

    void IAnalyticHandler.HandleAnalyticables(IEnumerable<IAnalyticable> analyticables) { }

    private Statwise StartHub()
    {
        Signals.Declare<SignalProxyBefore>();
        Signals.Declare<SignalProxyAfter>();
        Signals.Declare<Sold>();
        Signals.Declare<Opened>("front");
        Signals.Declare<Opened>("back");

        var hub = new Statwise([], Signals, _container);
        // Sold is known by its ISignalAnalytic interface; Opened lacks it and has to be named here
        // along with its id.
        hub.AddHandler(this).AddCustomSignalTypeWithId("front", typeof(Opened)).Init();
        return hub;
    }

    private sealed record Sold(int Coins) : ISignalAnalytic;

    private sealed record Opened(string Door);

    private sealed class Call : IReturnMessage
    {
        /// <summary>
        /// The message needs a real method to point to, and ToString serves; this handler never
        /// looks at it.
        /// </summary>
        public MethodInfo MethodInfo => ((Func<string?>)ToString).Method;
        public object? ReturnValue => null;
    }
}
