/*
 * Writes the Contexts class, which creates and holds one instance of each context, and the
 * extension methods that find entities by key. Write pairs each component that has a key field
 * with the contexts it belongs to, and each pair becomes an IndexModel. Registration writes the
 * code that adds the index to its context, and Lookup the method that queries it. The two meet
 * through the index name and type.
 */
namespace Pennon.Generators.Model;

/// <summary>The holder of all contexts, with their entity indices and the lookups through them.</summary>
internal static class HolderSource
{
    public static string Write(List<ContextModel> contexts, List<ComponentModel> components)
    {
        // A keyed component in two contexts yields two indices, one for each, as every context
        // keeps its own entities.
        var indices = (
            from component in components
            where component.Key is not null
            from context in contexts
            where component.Contexts.Contains(context.Name)
            select new IndexModel(context, component, component.Key!)
        ).ToList();
        // The name constants are shared between contexts, so without Distinct a component in two
        // contexts would declare its constant twice.
        var names = indices.Select(each => each.Component.Name).Distinct();

        // Property initializers run before the constructor's body, so the contexts exist when the
        // generated constructor registers the indices on them.
        return $$"""
            public sealed class Contexts : IContexts
            {
                {{names.Lines(1, name => $"public const string {name} = \"{name}\";")}}

                private static Contexts? _sharedInstance;

                public Contexts() => InitializeEntityIndices();

                public static Contexts sharedInstance
                {
                    get => _sharedInstance ??= new Contexts();
                    set => _sharedInstance = value;
                }

                {{contexts.Lines(1, each => $"public {each.Class} {each.Property} {{ get; set; }} = new();")}}

                public IContext[] allContexts => [{{contexts.Commas(each => each.Property)}}];

                public void Reset()
                {
                    foreach (var context in allContexts)
                        context.Reset();
                }

                public void InitializeEntityIndices()
                {
                    {{indices.Lines(2, Registration)}}
                }
            }

            public static class ContextsExtensions
            {
                {{indices.Lines(1, Lookup)}}
            }
            """;
    }

    /// <summary>
    /// The component name stands for the constant in Contexts, under which Lookup asks for the
    /// index again. The key function gets the component as an interface, hence the cast before its
    /// field is read.
    /// </summary>
    private static string Registration(IndexModel index)
    {
        var (context, component, key) = index;
        return $"""
            {context.Property}.AddEntityIndex(new {index.Type}(
                {component.Name},
                {context.Property}.GetGroup({context.Matcher}.{component.Name}),
                static (_, component) => (({component.Type})component).{key.Name.Escaped()}));
            """;
    }

    private static string Lookup(IndexModel index)
    {
        var (context, component, key) = index;
        // A primary key leads to one entity or null, as in GetEntityWithId; a plain key leads to a
        // set, as in GetEntitiesWithOwner. Methods of the same name for two contexts differ in
        // their first parameter.
        var (result, verb) = index.IsPrimary
            ? ($"{context.Entity}?", "GetEntity")
            : ($"EntitySet<{context.Entity}>", "GetEntities");
        return $"""
            public static {result} {verb}With{component.Name}(this {context.Class} context, {key.Type} {key.Name.Escaped()}) =>
                (({index.Type})context.GetEntityIndex(Contexts.{component.Name})).{verb}({key.Name.Escaped()});
            """;
    }

    private sealed record IndexModel(ContextModel Context, ComponentModel Component, FieldModel Key)
    {
        public bool IsPrimary => Key.Key == KeyKind.Primary;

        /// <summary>
        /// Registration creates this type and Lookup casts to it, so both must take it from here. A
        /// primary int key in Game gives PrimaryEntityIndex&lt;GameEntity, int&gt;.
        /// </summary>
        public string Type => $"{(IsPrimary ? "Primary" : "")}EntityIndex<{Context.Entity}, {Key.Type}>";
    }
}
