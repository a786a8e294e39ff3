/*
 * Converts sets of entities to states and back, leaving each single conversion to the converter.
 */
using VornEntityStates.Interfaces;

namespace VornEntityStates.Abstracts;

public abstract class AbstractEntityConverterService<TContext, TEntity, TState>(
    IEntityConverter<TEntity, TState> converter
) : IEntityConverterService<TContext, TEntity, TState>
    where TContext : Context<TEntity>
    where TEntity : Entity, new()
    where TState : class
{
    /// <summary>
    /// OfType drops the nulls that the converter gives, so the result can be shorter than the input
    /// and indexes need not match.
    /// </summary>
    public TState[] ConvertToStates(TEntity[] entities) =>
        [.. entities.Select(converter.ConvertToState).OfType<TState>()];

    public List<TEntity> ConvertToEntities(TContext context, TState[] states)
    {
        List<TEntity> entities = [];
        foreach (var state in states)
        {
            // Created first, because the converter only fills an existing entity.
            entities.Add(context.CreateEntity());
            converter.ConvertToEntity(entities[^1], state);
        }

        return entities;
    }
}
