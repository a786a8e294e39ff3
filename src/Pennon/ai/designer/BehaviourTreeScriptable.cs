/*
 * Keeps a tree as XML text and converts it on request through BehaviourTreeSerializer.
 */
namespace BehaviourTreeDesigner;

/// <summary>A named tree in its stored form.</summary>
public class BehaviourTreeScriptable(string name, string xml)
{
    public string description = "";
    public string serializedBehaviorTree = xml;

    public string Name => name;

    public BehaviorTreeData Deserialize()
    {
        // The XML does not contain the tree's name, so it is set here after reading.
        var tree = BehaviourTreeSerializer.Deserialize(serializedBehaviorTree);
        tree.Name = name;
        return tree;
    }

    public void Serialize(BehaviorTreeData tree) => serializedBehaviorTree = BehaviourTreeSerializer.Serialize(tree);
}
