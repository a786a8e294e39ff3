namespace Pennon.Entities;

/// <summary>
/// The base of the context marks. Declaring <c>GameAttribute</c> makes the generator write <c>GameContext</c>,
/// <c>GameEntity</c> and <c>GameMatcher</c>, for the components that are marked <c>[Game]</c>.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public abstract class ContextAttribute : Attribute;

/// <summary>At most one entity holds the component, and the context has accessors for it.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class UniqueAttribute : Attribute;

/// <summary>The context finds all the entities whose component has a given value in this field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EntityIndexAttribute : Attribute;

/// <summary>The context finds the one entity whose component has a given value in this field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PrimaryEntityIndexAttribute : Attribute;

/// <summary>Numbers the component right after another, and not by its own full name.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class NumberedAfterAttribute(Type component) : Attribute
{
    public Type Component { get; } = component;
}
