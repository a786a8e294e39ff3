/*
 * Gathers what the source writers need to know about one context. The constructor picks the
 * components that name the context, derives an EventModel from each of their events, and adds the
 * listener lists of those events as further components. The remaining properties derive the
 * generated names from Name.
 */
namespace Pennon.Generators.Model;

/// <summary>A context with its components in index order and its events in the order of their delivery.</summary>
internal sealed class ContextModel
{
    public ContextModel(string name, IEnumerable<ComponentModel> allComponents)
    {
        var declared = allComponents.Where(component => component.Contexts.Contains(name)).ToList();
        Name = name;
        // Lower priorities are delivered first. At equal priority and name, false sorts before
        // true, so the added event precedes the removed one.
        Events =
        [
            .. declared
                .SelectMany(component => component.Events.Select(each => new EventModel(name, component, each)))
                .OrderBy(each => each.Declaration.Priority)
                .ThenBy(each => each.Component.Name, StringComparer.OrdinalIgnoreCase)
                .ThenBy(each => each.Declaration.OnRemoval),
        ];
        // Events must be set by now, as their listener lists are numbered too. A component's
        // position here becomes its index in LookupSource.
        Components =
        [
            .. declared
                .Concat(Events.Select(each => each.List))
                .OrderBy(component => component.SortKey, StringComparer.OrdinalIgnoreCase),
        ];
    }

    public string Name { get; }

    public IReadOnlyList<ComponentModel> Components { get; }

    public IReadOnlyList<EventModel> Events { get; }

    public string Class => Name + "Context";

    public string Entity => Name + "Entity";

    public string Matcher => Name + "Matcher";

    public string Lookup => Name + "ComponentsLookup";

    /// <summary>The holder's property for this context.</summary>
    public string Property => Name.LowerFirst().Escaped();
}
