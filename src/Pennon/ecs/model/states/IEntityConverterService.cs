namespace VornEntityStates.Interfaces;

public interface IEntityConverterService<in TContext, TEntity, TState>
{
    /// <summary>Passes over the entities that have no state.</summary>
    TState[] ConvertToStates(TEntity[] entities);

    /// <summary>Creates one entity for each state.</summary>
    List<TEntity> ConvertToEntities(TContext context, TState[] states);
}
