/*
 * Checks how a signal object becomes one analytics event, going by the attributes on its type and
 * members. Signals enter through HandleSignal and the results of marked methods through
 * HandleSignalProxyAfter; both end in SendEvent, which Recorder turns into a line of text for the
 * asserts. xUnit builds the class anew for each test, so the list of events starts empty.
 */
using System.Reflection;
using Db;
using Libs.Analytics.Attributes;
using Libs.Analytics.EventHandler;
using Libs.AnalyticsStatwise;
using Proxifier;

namespace Pennon.Tests.Services;

public sealed class EventHandlerTests : EngineTest
{
    private readonly Recorder _handler = new();

    [Fact]
    public void Fields_are_renamed_left_out_and_flattened_as_their_attributes_say()
    {
        _handler.HandleSignal(new SignalBoughtHat());

        // XMLData gets an underscore before each capital, and is still sent because its Ignore
        // names another handler. Coins goes out as cost, as the Override for Recorder beats the
        // one for null. The constant, the null Coupon and the ignored IsPaid are left out, and
        // Buyer is flattened into its team.
        Assert.Equal(["bought_hat x_m_l_data=1 cost=2 team=Red"], _handler.Events);
    }

    [Fact]
    public void A_signal_can_hold_its_event_back()
    {
        _handler.HandleSignal(new SignalBoughtHat { IsPaid = false });
        _handler.HandleSignal(new SignalOnPhones());
        _handler.HandleSignal(new SignalIgnored());

        Assert.Empty(_handler.Events);
    }

    [Fact]
    public void What_a_marked_method_returns_is_reported_like_a_signal()
    {
        _handler.HandleSignalProxyAfter(new Return(((Func<Buyer>)Greet).Method, Greet()));
        // The value is again a Buyer, but ToString does not carry Analytic, so nothing may be
        // added.
        _handler.HandleSignalProxyAfter(new Return(((Func<string?>)ToString).Method, new Buyer()));

        Assert.Equal(["buyer team=Red"], _handler.Events);
    }

    [Analytic]
    private static Buyer Greet() => new();

    /// <summary>
    /// IsPaid decides whether the event is sent without being sent itself.
    /// </summary>
    [SendIf(nameof(IsPaid)), Override(typeof(StatwiseEventHandler), "for another handler")]
    public sealed class SignalBoughtHat
    {
        public const int Version = 3;

        [Ignore(AnalyticServiceType = typeof(StatwiseEventHandler))]
        public int XMLData = 1;

        [Override(null, "price"), Override(typeof(Recorder), "cost")]
        public int Coins = 2;

        public string? Coupon;
        public Buyer Buyer = new();

        [Ignore]
        public bool IsPaid = true;
    }

    public sealed class Buyer
    {
        public ETeamType Team = ETeamType.Red;
    }

    [PlatformOnly(Platform.AndroidPlayer, Platform.IPhonePlayer)]
    private sealed class SignalOnPhones;

    [Ignore]
    private sealed class SignalIgnored;

    private sealed record Return(MethodInfo MethodInfo, object? ReturnValue) : IReturnMessage;

    private sealed class Recorder : AEventHandler
    {
        public List<string> Events { get; } = [];

        public override void SendEvent(string evt, Dictionary<string, object>? paramsBuffer) =>
            Events.Add(evt + string.Concat(paramsBuffer!.Select(pair => $" {pair.Key}={pair.Value}")));
    }
}
