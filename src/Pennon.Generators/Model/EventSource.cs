/*
 * Writes all that a context needs to tell listeners about component changes. Write emits a Feature
 * that creates the event systems, then calls Family for each event to write its listener
 * interface, the component that stores the listeners, and the reactive system. Delivery supplies
 * the loop body of that system. Entities register listeners through the methods from EntitySource,
 * which use the same EventModel names.
 */
namespace Pennon.Generators.Model;

/// <summary>A context's change events: listener interfaces, listener lists, event systems and their system list.</summary>
internal static class EventSource
{
    /// <summary>
    /// The systems are added in the order of context.Events, so the sorting in ContextModel decides
    /// which event is delivered first.
    /// </summary>
    public static string Write(ContextModel context) =>
        $$"""
            public sealed class {{context.Name}}EventSystems : Feature
            {
                public {{context.Name}}EventSystems(Contexts contexts)
                {
                    {{context.Events.Lines(2, each => $"Add(new {each.Name}EventSystem(contexts));")}}
                }
            }

            {{context.Events.Lines(0, each => Family(context, each))}}
            """;

    private static string Family(ContextModel context, EventModel change)
    {
        var (entity, list, declaration) = (context.Entity, change.List, change.Declaration);
        var parameters = string.Concat(change.Payload.Select(field => $", {field.Type} {field.Name.Escaped()}"));
        var trigger = declaration.OnRemoval ? "Removed" : "Added";
        var changed = $"{(declaration.OnRemoval ? "!" : "")}entity.{change.Component.Test}";
        // For the removal of Score this gives "!entity.hasScore &&
        // entity.hasScoreRemovedListener". With AnyEntity the second test is left out, since the
        // listeners may sit on entities other than the changed one.
        var filter = declaration.AnyEntity ? changed : $"{changed} && entity.{list.Test}";
        // This group of all entities with listeners is written into the system only for AnyEntity;
        // otherwise the changed entity's own list is enough.
        var holders =
            $"private readonly Group<{entity}> _listeners = contexts.{context.Property}.GetGroup({context.Matcher}.{list.Name});";
        return $$"""
            public interface {{change.Listener}}
            {
                void {{change.Operation}}({{entity}} entity{{parameters}});
            }

            public sealed class {{list.FullName}} : IComponent
            {
                public {{list.Fields[0].Type}} value = null!;
            }

            public sealed class {{change.Name}}EventSystem(Contexts contexts) : ReactiveSystem<{{entity}}>(contexts.{{context.Property}})
            {
                {{(declaration.AnyEntity ? holders : "")}}
                protected override Collector<{{entity}}> GetTrigger(Context<{{entity}}> context) =>
                    context.CreateCollector({{context.Matcher}}.{{change.Component.Name}}, GroupEvent.{{trigger}});

                protected override bool Filter({{entity}} entity) => {{filter}};

                protected override void Execute(global::System.Collections.Generic.List<{{entity}}> entities)
                {
                    foreach (var entity in entities)
                    {
                        {{Delivery(change).Lines(3)}}
                    }
                }
            }

            """;
    }

    private static IEnumerable<string> Delivery(EventModel change)
    {
        // The payload is empty for a flag, which has no data, and for a removal, where the
        // component is no longer there to be read. The variable would be of no use then.
        if (change.Payload.Any())
            yield return $"var component = entity.{change.Component.Getter};";
        if (change.Declaration.AnyEntity)
            yield return "foreach (var holder in _listeners)";

        var arguments = string.Concat(change.Payload.Select(field => $", component.{field.Name.Escaped()}"));
        // For AnyEntity this line becomes the body of the holder loop above, as neither loop has
        // braces; the order of the yields is therefore part of the syntax. A Score with the field
        // value ends in listener.OnScore(entity, component.value).
        yield return $"foreach (var listener in {(change.Declaration.AnyEntity ? "holder" : "entity")}.{change.List.Getter}.value)";
        yield return $"    listener.{change.Operation}(entity{arguments});";
    }
}
