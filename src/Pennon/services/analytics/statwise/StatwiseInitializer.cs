/*
 * Wires up the hub when the container initializes it: both handlers, sharing one reporter, and the
 * two window signals are registered before the closing Init call.
 */
using Pennon.Engine.Storage;
using VornUi.Signals;

namespace Libs.AnalyticsStatwise;

public sealed class StatwiseInitializer(Statwise statwise, IEventReporter reporter) : IInitializable
{
    public void Initialize() =>
        statwise
            .AddHandler(new StatwiseEventHandler(reporter))
            .AddHandler(new StatwiseViewHandler(reporter))
            .AddCustomSignalTypeWithId(EWindowLayer.Local, typeof(SignalActiveWindow))
            .AddCustomSignalTypeWithId(EWindowLayer.Local, typeof(SignalCloseWindow))
            .Init();
}
