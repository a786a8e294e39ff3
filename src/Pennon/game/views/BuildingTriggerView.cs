/*
 * Counts the colliders inside the trigger, up on each entry and down on each exit, from Initialize
 * until Dispose.
 */
using Pennon.Engine.Physics;
using R3;

namespace Ecs.Views;

/// <summary>Knows whether anything stands inside a trigger volume.</summary>
public sealed class BuildingTriggerView(Collider buildingTrigger) : Component, IInitializable, IDisposable
{
    private readonly CompositeDisposable _disposables = [];
    private int _collisionsCounter;

    public bool HasCollisions => _collisionsCounter > 0;

    public void Initialize()
    {
        buildingTrigger.Entered.Subscribe(_ => _collisionsCounter++).AddTo(_disposables);
        buildingTrigger.Exited.Subscribe(_ => _collisionsCounter--).AddTo(_disposables);
    }

    public void Dispose()
    {
        _collisionsCounter = 0;
        // Clear ends the subscriptions but leaves the collection usable, so Initialize may
        // subscribe again.
        _disposables.Clear();
    }
}
