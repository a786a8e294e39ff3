namespace VornEntityStates.Interfaces;

/// <summary>
/// Carries an entity's serializable components to a state record and back. A state shares its records with the entity,
/// and a context reuses those that an entity gives up: serialize a state before its entity changes.
/// </summary>
public interface IEntityConverter<in TEntity, TState>
    where TState : class
{
    /// <summary>None, if the entity has none of the state's components.</summary>
    TState? ConvertToState(TEntity entity);

    /// <summary>Adds the state's components to an entity that does not have them yet.</summary>
    void ConvertToEntity(TEntity entity, TState state);
}
