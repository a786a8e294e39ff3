/*
 * Disposes the composite for good: a subscription added to it afterwards is disposed at once.
 */
using R3;

namespace Game.Tutorial.Tasks;

public sealed class DisposeAllDisposables(CompositeDisposable disposables) : AInstantTask
{
    protected override void Perform() => disposables.Dispose();
}
