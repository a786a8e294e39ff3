/*
 * Writes the class of a context, with members that treat a unique component as if it belonged to
 * the context itself. Write makes the shell and calls Unique for each unique component. Unique
 * writes a property that finds the one entity holding the component, then adds the members from
 * Flag or Data, depending on whether the component has fields. Those members reach the entity
 * through that property.
 */
namespace Pennon.Generators.Model;

/// <summary>A context's class with the accessors of its unique components.</summary>
internal static class ContextSource
{
    public static string Write(ContextModel context) =>
        $$"""
            public sealed class {{context.Class}}() : Context<{{context.Entity}}>(
                {{context.Lookup}}.TotalComponents,
                0,
                new ContextInfo("{{context.Name}}", {{context.Lookup}}.componentNames, {{context.Lookup}}.componentTypes))
            {
                {{context.Components.Where(each => each.IsUnique).Lines(1, each => Unique(context, each))}}
            }
            """;

    private static string Unique(ContextModel context, ComponentModel component)
    {
        // Score gives scoreEntity and the group field _scoreEntityGroup. With its suffix the name
        // cannot be a C# keyword, so it needs no escaping, unlike the getter.
        var holder = component.Name.LowerFirst() + "Entity";
        // The generated group is fetched on first use and kept, so later reads only ask it for its
        // single entity.
        return $$"""
            private Group<{{context.Entity}}>? _{{holder}}Group;

            public {{context.Entity}}? {{holder}} => (_{{holder}}Group ??= GetGroup({{context.Matcher}}.{{component.Name}})).GetSingleEntity();

            {{(component.IsFlag ? Flag(component, holder) : Data(context, component, holder))}}

            """;
    }

    /// <summary>
    /// Setting the value that already holds changes nothing: true creates an entity only if there
    /// is none. Setting false destroys the whole entity, along with whatever other components it
    /// has.
    /// </summary>
    private static string Flag(ComponentModel component, string holder) =>
        $$"""
            public bool {{component.Test}}
            {
                get => {{holder}} is not null;
                set
                {
                    if (!value)
                        {{holder}}?.Destroy();
                    else if ({{holder}} is null)
                        CreateEntity().{{component.Test}} = true;
                }
            }
            """;

    /// <summary>
    /// Set refuses to make a second holder and throws, while Replace calls Set only when there is
    /// no holder. The getter and Remove go through the Required property, which throws when no
    /// entity has the component. Remove destroys the entity, not just the component.
    /// </summary>
    private static string Data(ContextModel context, ComponentModel component, string holder)
    {
        var name = component.Name;
        // In a raw string the \n stays as two characters, so it reaches the generated literal as
        // an escape and does not break the line there.
        return $$"""
            public {{component.Type}} {{component.Getter}} => Required{{name}}Entity.{{component.Getter}};
            public bool {{component.Test}} => {{holder}} is not null;
            public void Remove{{name}}() => Required{{name}}Entity.Destroy();

            public {{context.Entity}} Set{{name}}({{component.Parameters}})
            {
                if ({{component.Test}})
                    throw new EntityException(
                        "Could not set {{name}}!\n{{context.Name}} already has an entity with {{component.FullName}}!",
                        "You should check if the context already has a {{holder}} before setting it or use context.Replace{{name}}().");

                var entity = CreateEntity();
                entity.Add{{name}}({{component.Arguments}});
                return entity;
            }

            public void Replace{{name}}({{component.Parameters}})
            {
                if ({{holder}} is { } entity)
                    entity.Replace{{name}}({{component.Arguments}});
                else
                    Set{{name}}({{component.Arguments}});
            }

            private {{context.Entity}} Required{{name}}Entity =>
                {{holder}} ?? throw new EntityException("{{context.Name}} has no entity with {{name}}!", "Test {{component.Test}} first.");
            """;
    }
}
