/*
 * Records change events as short texts for tests to compare. On construction it enters itself in
 * seven listener lists of one entity; each callback then appends a phrase, and Report joins the
 * phrases in the order of the calls.
 */
using VornUtils;

namespace Pennon.Tests.Model;

/// <summary>Notes the change events of an entity.</summary>
public sealed class Ear
    : IHealthListener,
        IDeadListener,
        IDeadRemovedListener,
        IGamePositionListener,
        IGameOwnerListener,
        IGameOwnerRemovedListener,
        IPlayerListener
{
    private readonly List<string> _heard = [];

    /// <summary>
    /// Registration only adds entries, so a test that adds the same ear again hears those events
    /// twice.
    /// </summary>
    public Ear(GameEntity entity)
    {
        entity.AddHealthListener(this);
        entity.AddDeadListener(this);
        entity.AddDeadRemovedListener(this);
        entity.AddGamePositionListener(this);
        entity.AddGameOwnerListener(this);
        entity.AddGameOwnerRemovedListener(this);
        entity.AddPlayerListener(this);
    }

    /// <summary>What it has heard since it was last asked.</summary>
    public string Report()
    {
        var report = string.Join(", ", _heard);
        // Without clearing, the next report would repeat events that were already checked.
        _heard.Clear();
        return report;
    }

    public void OnHealth(GameEntity entity, float value) => _heard.Add($"health {value}");

    public void OnDead(GameEntity entity) => _heard.Add("dead");

    public void OnDeadRemoved(GameEntity entity) => _heard.Add("alive");

    public void OnPosition(GameEntity entity, Vector3 value) => _heard.Add("position");

    public void OnOwner(GameEntity entity, Uid uid) => _heard.Add($"owner {(int)uid}");

    public void OnOwnerRemoved(GameEntity entity) => _heard.Add("no owner");

    /// <summary>
    /// Gives the index of the entity announced, since it may be another than the one listened on.
    /// </summary>
    public void OnPlayer(GameEntity entity) => _heard.Add($"player {entity.CreationIndex}");
}
