/*
 * Turns a type symbol into its part of the model, or into null when the type has no bearing on it.
 * Read first picks out types that define a context, then those that are marked for one or are
 * concrete components. Check looks for faults, and only a type without any goes on to Describe,
 * which builds the ComponentModel. Both take members from State and events from Events, so what
 * was checked is what gets described.
 */
using Microsoft.CodeAnalysis;

namespace Pennon.Generators.Model;

/// <summary>What one type declaration adds to the model: a context, a component, or faults.</summary>
internal sealed record Declaration(string? Context, ComponentModel? Component, EquatableList<Fault> Faults);

internal static class ComponentReader
{
    private const string Framework = "Pennon.Entities.";
    private const string ContextMark = Framework + "ContextAttribute";
    private const string ManyKeyMark = Framework + "EntityIndexAttribute";
    private const string PrimaryKeyMark = Framework + "PrimaryEntityIndexAttribute";

    public static Declaration? Read(INamedTypeSymbol? type)
    {
        if (type is null)
            return null;
        if (!type.IsAbstract && type.Is(ContextMark))
            return new Declaration(ContextName(type), null, new([]));

        var isComponent = type.AllInterfaces.Any(each => each.Is(Framework + "IComponent"));
        var isMarked = type.Has(ContextMark);
        // A marked type goes on even if it is no component, so that Check can report it. An
        // abstract component without a mark is passed over, as it can serve as a base for others;
        // a concrete one goes on and gets PEN001.
        if (!isMarked && (!isComponent || type.IsAbstract))
            return null;

        var faults = new EquatableList<Fault>(Check(type, isComponent, isMarked));
        return new Declaration(null, faults.Count == 0 ? Describe(type) : null, faults);
    }

    private static ComponentModel Describe(INamedTypeSymbol type)
    {
        var fullName = type.ToDisplayString();
        // If the leader prints as Game.Score, the component Game.Bonus gets the key "Game.Score
        // Game.Bonus" and is numbered after Game.Score but before Game.ScoreLimit. Without a
        // leader the key is the full name.
        var leader = type.Attributes(Framework + "NumberedAfterAttribute").FirstOrDefault()?.Argument("component");
        // The cast would throw on an auto-property, which State returns in place of its backing
        // field. Check has already turned such types away, so Describe must not run before it.
        var fields = State(type)
            .Cast<IFieldSymbol>()
            .Select(field => new FieldModel(field.Name, field.Type.InSource(), KeyOf(field)));

        // A blank sorts before anything that could lengthen the leader's name.
        return new ComponentModel(
            type.Name.Without("Component"),
            fullName,
            leader is null ? fullName : $"{leader} {fullName}",
            new(fields)
        )
        {
            IsValueType = type.IsValueType,
            IsUnique = type.Has(Framework + "UniqueAttribute"),
            Contexts = new(type.Attributes(ContextMark).Select(mark => ContextName(mark.AttributeClass!))),
            Events = new(Events(type)),
        };
    }

    /// <summary>
    /// The tests do not stop at the first hit: a concrete component with no mark and only a private
    /// constructor gets both PEN001 and PEN003.
    /// </summary>
    private static IEnumerable<Fault> Check(INamedTypeSymbol type, bool isComponent, bool isMarked)
    {
        if (!isMarked)
            yield return new Fault(Faults.NoContext, type);
        if (!isComponent)
            yield return new Fault(Faults.NotAComponent, type);
        if (!IsConstructible(type))
            yield return new Fault(Faults.NotConstructible, type);
        // One event for adding and one for removal may stand together. Two of the same kind would
        // give two EventModels with equal names, and so duplicate types in the generated code.
        if (Events(type).GroupBy(each => each.OnRemoval).Any(kind => kind.Count() > 1))
            yield return new Fault(Faults.EventRepeated, type);
        // Marks are counted over all members and both kinds, so one field that carries both kinds
        // counts as two.
        if (State(type).Sum(KeyMarks) > 1)
            yield return new Fault(Faults.SeveralKeys, type);

        foreach (var member in State(type))
        {
            // An auto-property arrives here as a property symbol and fails the pattern, so the
            // fault carries the name and place written in the source, not those of the hidden
            // field.
            if (member is not IFieldSymbol { DeclaredAccessibility: Accessibility.Public, IsReadOnly: false })
                yield return new Fault(Faults.NotAField, member);
        }
    }

    /// <summary>
    /// Generated code outside the type calls new on it without arguments, which needs all of this.
    /// A struct passes without a written constructor, because Roslyn lists the implicit one.
    /// </summary>
    private static bool IsConstructible(INamedTypeSymbol type) =>
        type
            is {
                DeclaredAccessibility: Accessibility.Public,
                ContainingType: null,
                IsGenericType: false,
                IsAbstract: false
            }
        && type.InstanceConstructors.Any(each =>
            each is { DeclaredAccessibility: Accessibility.Public, Parameters.Length: 0 }
        );

    /// <summary>The fields and auto-properties of a type, those of its bases first.</summary>
    private static IEnumerable<ISymbol> State(INamedTypeSymbol? type) =>
        type is null
            ? []
            : State(type.BaseType)
                .Concat(
                    type.GetMembers()
                        .OfType<IFieldSymbol>()
                        .Where(field => !field.IsStatic)
                        .Select(field => field.AssociatedSymbol ?? field)
                );

    /// <summary>
    /// Only a kind of 0 stands for the added event. A priority that is not given counts as 0, and
    /// AnyEntity is false unless set to true.
    /// </summary>
    private static IEnumerable<EventDeclaration> Events(INamedTypeSymbol type) =>
        type.Attributes(Framework + "EventAttribute")
            .Select(each => new EventDeclaration(
                OnRemoval: each.Argument("kind") is not 0,
                Priority: each.Argument("priority") as int? ?? 0,
                AnyEntity: each.Argument("AnyEntity") is true
            ));

    private static int KeyMarks(ISymbol member) =>
        member.Attributes(ManyKeyMark).Count() + member.Attributes(PrimaryKeyMark).Count();

    private static KeyKind KeyOf(IFieldSymbol field) =>
        field.Has(PrimaryKeyMark) ? KeyKind.Primary
        : field.Has(ManyKeyMark) ? KeyKind.Many
        : KeyKind.None;

    /// <summary>
    /// Serves both the declaration of a context and the marks on components, so the names agree
    /// when ContextModel compares them.
    /// </summary>
    private static string ContextName(INamedTypeSymbol mark) => mark.Name.Without("Attribute");
}
