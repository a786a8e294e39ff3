/*
 * Turns a batch of change requests into one update per target. Execute first folds the requests
 * into a dictionary of totals, then hands each total to the subclass. Subclasses supply how a
 * request is read, how two changes add up and how a total is applied.
 */
using Ecs.Extensions;
using VornUtils;

namespace Ecs.Action.Systems.Vital;

/// <summary>Sums a frame's changes of one value for each target, and then applies each sum once.</summary>
public abstract class AChangeParameterSystem<TValue>(ActionContext action, GameContext game)
    : ReactiveSystem<ActionEntity>(action)
{
    private readonly OrderedDictionary<Uid, TValue> _targetToTotal = [];

    protected sealed override void Execute(List<ActionEntity> requests)
    {
        _targetToTotal.Clear();
        foreach (var request in requests)
        {
            request.isDestroyed = true;
            var (target, delta) = (GetTarget(request), GetDelta(request));
            // Deltas of -30 and +10 for one target leave a single entry of -20. Targets are
            // updated in the order of their first request.
            _targetToTotal[target] = _targetToTotal.TryGetValue(target, out var total) ? Add(total, delta) : delta;
        }

        foreach (var (target, total) in _targetToTotal)
            UpdateParameter(game.Require(target), total);
    }

    protected abstract Uid GetTarget(ActionEntity request);

    protected abstract TValue GetDelta(ActionEntity request);

    protected abstract TValue Add(TValue total, TValue added);

    protected abstract void UpdateParameter(GameEntity hero, TValue delta);
}
