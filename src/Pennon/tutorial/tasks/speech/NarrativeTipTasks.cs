/*
 * Shows or completes a narrative tip by firing a signal. Neither task waits for the player, as
 * both succeed in the same update.
 */
using Game.Tutorial.Signals;

namespace Game.Tutorial.Tasks;

public sealed class ShowNarrativeTipTask(SignalBus signalBus, bool showCheckbox) : AInstantTask
{
    public required string Message { get; init; }

    protected override void Perform() => signalBus.Fire(new SignalNarrativeTip(Message, showCheckbox));
}

public sealed class CompleteNarrativeTipTask(SignalBus signalBus, bool showCheckbox) : AInstantTask
{
    protected override void Perform() => signalBus.Fire(SignalNarrativeTip.BuildComplete(showCheckbox));
}
