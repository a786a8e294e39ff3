using BehaviourTreeDesigner.Tasks;

namespace BehaviourTreeDesigner;

/// <summary>A tree as the designer holds it.</summary>
public sealed class BehaviorTreeData
{
    /// <summary>Every node on the canvas, connected or not.</summary>
    public readonly List<ATaskScriptable> nodes = [];
    public RootScriptable? rootNode;

    public string Name { get; set; } = "";

    public void SetRoot(RootScriptable root) => rootNode = root;

    public ATaskScriptable? GetNodeByGuid(string guid) => nodes.Find(node => node.GUID == guid);
}
