namespace Pennon.Generators.Model;

/// <summary>One change event of one context, with the names that follow from it.</summary>
internal sealed record EventModel(string Context, ComponentModel Component, EventDeclaration Declaration)
{
    public string Name => (Component.IsShared ? Context : "") + Change;

    public string Operation => "On" + Change;

    public string Listener => $"I{Name}Listener";

    /// <summary>What a listener is told after the entity.</summary>
    public IEnumerable<FieldModel> Payload => Declaration.OnRemoval ? [] : Component.Fields;

    public ComponentModel List =>
        new(
            $"{Name}Listener",
            $"{Name}ListenerComponent",
            $"{Name}ListenerComponent",
            new([new FieldModel("value", $"global::System.Collections.Generic.List<{Listener}>")])
        );

    private string Change => Component.Name + (Declaration.OnRemoval ? "Removed" : "");
}
