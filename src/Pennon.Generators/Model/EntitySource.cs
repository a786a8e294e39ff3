/*
 * Writes the entity class of a context and the interfaces for components that several contexts
 * share. Write emits accessors for each component, through Flag if it has no fields and through
 * Data otherwise, and then a pair of listener methods for each event through Registration. The
 * accessors pass the component's index from the lookup class to the base Entity, so the lookup
 * must be generated from the same ContextModel.
 */
namespace Pennon.Generators.Model;

/// <summary>A context's entity class with its typed accessors.</summary>
internal static class EntitySource
{
    public static string Write(ContextModel context)
    {
        // A listener list is created without contexts, so it is never shared and gets no
        // interface. Each entry brings its own comma to follow the base class; with no shared
        // components the class just derives from Entity. Sorting keeps the output stable.
        var interfaces = context
            .Components.Where(each => each.IsShared)
            .Select(each => $", I{each.Name}Entity")
            .OrderBy(name => name, StringComparer.Ordinal);
        return $$"""
            public sealed class {{context.Entity}} : Entity{{string.Concat(interfaces)}}
            {
                {{context.Components.Lines(1, each => each.IsFlag ? Flag(context, each) : Data(context, each))}}
                {{context.Events.Lines(1, Registration)}}
            }
            """;
    }

    /// <summary>The accessors that the entities of several contexts have in common.</summary>
    public static string Interface(ComponentModel component) =>
        component.IsFlag
            ? $$"""
                public interface I{{component.Name}}Entity
                {
                    bool {{component.Test}} { get; set; }
                }

                """
            : $$"""
                public interface I{{component.Name}}Entity
                {
                    {{component.Type}} {{component.Getter}} { get; }
                    bool {{component.Test}} { get; }
                    void Add{{component.Name}}({{component.Parameters}});
                    void Replace{{component.Name}}({{component.Parameters}});
                    void Remove{{component.Name}}();
                }

                """;

    /// <summary>
    /// Without fields there is nothing to tell two instances apart, so one static instance serves
    /// all entities of the context.
    /// </summary>
    private static string Flag(ContextModel context, ComponentModel component) =>
        $$"""
            private static readonly IComponent Shared{{component.Name}} = new {{component.Type}}();

            public bool {{component.Test}}
            {
                get => HasComponent({{context.Lookup}}.{{component.Name}});
                set => SetFlag({{context.Lookup}}.{{component.Name}}, value, Shared{{component.Name}});
            }

            """;

    private static string Data(ContextModel context, ComponentModel component)
    {
        // A plain cast of a boxed struct would copy it, and the values written to the copy would
        // be lost. The ref taken for value types points into the box itself, which is what Fill
        // returns.
        var (name, type, index) = (component.Name, component.Type, $"{context.Lookup}.{component.Name}");

        // A value-type component is refilled inside its pooled box, so that replacing it does not allocate.
        var open = component.IsValueType
            ? $"ref var component = ref global::System.Runtime.CompilerServices.Unsafe.Unbox<{type}>(spare);"
            : $"var component = ({type})spare;";
        // Fill must assign each field, because a spare still has the values of its last use. A
        // component Position with fields X and Y gets AddPosition with parameters newX and newY,
        // and Fill sets component.X = newX. Only when TakeSpare gives null is a new instance made.
        return $$"""
            public {{type}} {{component.Getter}} => ({{type}})GetComponent({{index}});
            public bool {{component.Test}} => HasComponent({{index}});
            public void Add{{name}}({{component.Parameters}}) => AddComponent({{index}}, Fill{{name}}({{component.Arguments}}));
            public void Replace{{name}}({{component.Parameters}}) => ReplaceComponent({{index}}, Fill{{name}}({{component.Arguments}}));
            public void Remove{{name}}() => RemoveComponent({{index}});

            private IComponent Fill{{name}}({{component.Parameters}})
            {
                var spare = TakeSpare({{index}}) ?? new {{type}}();
                {{open}}
                {{component.Fields.Lines(1, field => $"component.{field.Name.Escaped()} = {field.Parameter};")}}
                return spare;
            }

            """;
    }

    /// <summary>
    /// These methods are overloads beside those that Data writes for the list component:
    /// AddScoreListener takes either a whole list or one listener. They rely on Data's accessors,
    /// which exist because ContextModel puts the lists among its components.
    /// </summary>
    private static string Registration(EventModel change)
    {
        var list = change.List;
        // Both methods change the list in place and then hand the same list to Replace, so the
        // change goes through the entity; the first listener starts from an empty list. When the
        // last one is removed, the component goes too, unless the caller passes false, which
        // leaves an empty list. Remove reads the list without a test, so the entity must have one.
        return $$"""
            public void Add{{list.Name}}({{change.Listener}} value)
            {
                var listeners = {{list.Test}} ? {{list.Getter}}.value : [];
                listeners.Add(value);
                Replace{{list.Name}}(listeners);
            }

            public void Remove{{list.Name}}({{change.Listener}} value, bool removeComponentWhenEmpty = true)
            {
                var listeners = {{list.Getter}}.value;
                listeners.Remove(value);
                if (removeComponentWhenEmpty && listeners.Count == 0)
                    Remove{{list.Name}}();
                else
                    Replace{{list.Name}}(listeners);
            }

            """;
    }
}
