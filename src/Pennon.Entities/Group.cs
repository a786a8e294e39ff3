namespace Pennon.Entities;

/// <summary>The entities of a context that meet a matcher, kept up to date as their components change.</summary>
public sealed class Group<TEntity> : EntitySet<TEntity>
    where TEntity : Entity
{
    internal Group(Matcher<TEntity> matcher, EntitySet<TEntity> candidates)
    {
        Matcher = matcher;
        foreach (var entity in candidates)
        {
            if (matcher.Matches(entity))
                Add(entity);
        }
    }

    /// <summary>An entity joined through this component, or a member's component was replaced by it.</summary>
    public event Action<TEntity, IComponent>? EntityAdded;

    /// <summary>An entity left through this component, or it is the old record of a member's replaced one.</summary>
    public event Action<TEntity, IComponent>? EntityRemoved;

    /// <summary>Follows the removed and added notifications of a replacement, with the old and the new record.</summary>
    public event Action<TEntity, IComponent, IComponent>? EntityUpdated;

    public Matcher<TEntity> Matcher { get; }

    /// <summary>The only member, or null when there is none. Fails when there are several.</summary>
    public TEntity? GetSingleEntity() =>
        Count switch
        {
            0 => null,
            1 => this[0],
            _ => throw new EntityException(
                $"{this} holds {Count} entities where one was expected: {string.Join(", ", this)}!",
                "A unique component belongs on one entity at a time."
            ),
        };

    public override string ToString() => $"Group({Matcher})";

    /// <summary>Reports the present members of a one-component group, and from then on every change.</summary>
    internal void Follow(Action<TEntity, IComponent> added, Action<TEntity, IComponent> removed)
    {
        foreach (var entity in this)
            added(entity, entity.GetComponent(Matcher.Indices.Single()));
        EntityAdded += added;
        EntityRemoved += removed;
    }

    internal void Review(TEntity entity, IComponent changed)
    {
        // An entity that is being taken apart must not join a group by losing a component that kept it out.
        if (entity.IsEnabled && Matcher.Matches(entity))
        {
            if (Add(entity))
                EntityAdded?.Invoke(entity, changed);
        }
        else if (Remove(entity))
        {
            EntityRemoved?.Invoke(entity, changed);
        }
    }

    internal void Update(TEntity entity, IComponent previous, IComponent current)
    {
        if ((EntityRemoved is null && EntityAdded is null && EntityUpdated is null) || !Contains(entity))
            return;

        EntityRemoved?.Invoke(entity, previous);
        EntityAdded?.Invoke(entity, current);
        EntityUpdated?.Invoke(entity, previous, current);
    }
}
