namespace Ecs.Jobs.Models;

/// <summary>One worker's slice of the entities, and the exception that stopped it.</summary>
public sealed class CustomJob<TEntity>
{
    public TEntity[] Entities = [];
    public int From;
    public int To;
    public Exception? Exception;

    public void Set(TEntity[] entities, int from, int to) =>
        (Entities, From, To, Exception) = (entities, from, to, null);
}
