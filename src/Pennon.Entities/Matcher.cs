namespace Pennon.Entities;

/// <summary>
/// A condition on which components an entity has: all of some, any of others, none of the rest.
/// Each builder returns a new matcher with that clause widened; matchers with the same clauses are equal.
/// </summary>
public sealed class Matcher<TEntity> : IEquatable<Matcher<TEntity>>
    where TEntity : Entity
{
    private readonly IReadOnlyList<string> _componentNames;
    private readonly int[] _allOf;
    private readonly int[] _anyOf;
    private readonly int[] _noneOf;

    /// <summary>A matcher without clauses, from which to build others.</summary>
    public Matcher(IReadOnlyList<string> componentNames)
        : this(componentNames, [], [], []) { }

    private Matcher(IReadOnlyList<string> componentNames, int[] allOf, int[] anyOf, int[] noneOf)
    {
        _componentNames = componentNames;
        (_allOf, _anyOf, _noneOf) = (allOf, anyOf, noneOf);
    }

    /// <summary>Every component index that the matcher looks at.</summary>
    internal int[] Indices => Union(_allOf, [.. _anyOf, .. _noneOf]);

    public Matcher<TEntity> AllOf(params int[] indices) =>
        new(_componentNames, Union(_allOf, indices), _anyOf, _noneOf);

    public Matcher<TEntity> AnyOf(params int[] indices) =>
        new(_componentNames, _allOf, Union(_anyOf, indices), _noneOf);

    public Matcher<TEntity> NoneOf(params int[] indices) =>
        new(_componentNames, _allOf, _anyOf, Union(_noneOf, indices));

    public Matcher<TEntity> AllOf(params Matcher<TEntity>[] matchers) => AllOf(Array.ConvertAll(matchers, OnlyIndex));

    public Matcher<TEntity> AnyOf(params Matcher<TEntity>[] matchers) => AnyOf(Array.ConvertAll(matchers, OnlyIndex));

    public Matcher<TEntity> NoneOf(params Matcher<TEntity>[] matchers) => NoneOf(Array.ConvertAll(matchers, OnlyIndex));

    public bool Matches(TEntity entity)
    {
        foreach (var index in _allOf)
        {
            if (!entity.HasComponent(index))
                return false;
        }

        return (_anyOf.Length == 0 || HasAny(entity, _anyOf)) && !HasAny(entity, _noneOf);
    }

    public bool Equals(Matcher<TEntity>? other) =>
        other is not null
        && _allOf.SequenceEqual(other._allOf)
        && _anyOf.SequenceEqual(other._anyOf)
        && _noneOf.SequenceEqual(other._noneOf);

    public override bool Equals(object? obj) => Equals(obj as Matcher<TEntity>);

    public override int GetHashCode() => HashCode.Combine(Hash(_allOf), Hash(_anyOf), Hash(_noneOf));

    public override string ToString() =>
        (Clause("AllOf", _allOf) + Clause("AnyOf", _anyOf) + Clause("NoneOf", _noneOf)).TrimStart('.');

    private static bool HasAny(Entity entity, int[] indices)
    {
        foreach (var index in indices)
        {
            if (entity.HasComponent(index))
                return true;
        }

        return false;
    }

    private static int[] Union(int[] first, int[] second) => [.. first.Union(second).Order()];

    private static int Hash(int[] indices) => indices.Aggregate(0, HashCode.Combine);

    private static int OnlyIndex(Matcher<TEntity> matcher) =>
        matcher is { _noneOf: [], Indices: [var index] }
            ? index
            : throw new EntityException(
                $"Cannot build on {matcher}!",
                "Only matchers of one component can be combined."
            );

    private string Clause(string name, int[] indices) =>
        indices.Length == 0 ? "" : $".{name}({string.Join(", ", indices.Select(index => _componentNames[index]))})";
}
