using System.Runtime.ExceptionServices;
using Ecs.Interfaces;
using Ecs.Jobs.Models;

namespace Ecs.Jobs;

/// <summary>In each physics step, shares a group's entities among worker threads and waits for them all.</summary>
public abstract class JobFixedSystem<TEntity> : IFixedSystem
    where TEntity : Entity
{
    private readonly Group<TEntity> _group;
    private readonly CustomJob<TEntity>[] _jobs;

    protected JobFixedSystem(Group<TEntity> group, int threads)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(threads);
        _group = group;
        _jobs = [.. Enumerable.Range(0, threads).Select(_ => new CustomJob<TEntity>())];
    }

    public void Fixed()
    {
        TEntity[] entities = [.. _group];
        var share = (entities.Length + _jobs.Length - 1) / _jobs.Length;
        for (var i = 0; i < _jobs.Length; i++)
            _jobs[i].Set(entities, Math.Min(i * share, entities.Length), Math.Min((i + 1) * share, entities.Length));

        Task.WaitAll(_jobs.Where(job => job.From < job.To).Select(job => Task.Run(() => Run(job))));

        if (Array.Find(_jobs, job => job.Exception is not null)?.Exception is { } exception)
            ExceptionDispatchInfo.Throw(exception);
    }

    /// <summary>Runs on a worker thread: it may write this entity's values in place, but not add, replace or remove.</summary>
    protected abstract void Execute(TEntity entity);

    private void Run(CustomJob<TEntity> job)
    {
        try
        {
            for (var i = job.From; i < job.To; i++)
                Execute(job.Entities[i]);
        }
        catch (Exception exception)
        {
            job.Exception = exception;
        }
    }
}
