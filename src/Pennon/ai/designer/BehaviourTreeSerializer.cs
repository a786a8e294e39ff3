/*
 * Converts a tree to XML text and back. The top element holds the root's subtree and an element
 * for loose subtrees; a node becomes an element named after its task, with its children nested
 * inside. Reading goes depth first, listing each node in the tree and connecting it to its parent
 * once its own subtree is done.
 */
using System.Globalization;
using System.Xml;
using BehaviourTreeDesigner.Tasks;

namespace BehaviourTreeDesigner;

public static class BehaviourTreeSerializer
{
    private const string ParameterElement = "param";

    public static string Serialize(BehaviorTreeData tree)
    {
        var document = new XmlDocument();
        var top = document.CreateElement(TreeDocument.Tree);
        document.AppendChild(top);
        SerializeSubTree(
            tree.rootNode ?? throw new ArgumentException("[BehaviourTreeSerializer] The tree has no root"),
            top
        );

        var unparented = document.CreateElement(TreeDocument.Unparented);
        top.AppendChild(unparented);
        // Only the tops of loose subtrees are picked, because SerializeSubTree writes their
        // descendants. The root also reports a null Parent and would be written a second time if
        // it were not excluded.
        foreach (var node in tree.nodes.Where(node => node is { Parent: null } and not RootScriptable))
            SerializeSubTree(node, unparented);
        return document.InnerXml;
    }

    public static void SerializeSubTree(ATaskScriptable node, XmlElement parentEl)
    {
        var taskName = BehaviourTreeEditorUtils.GetTaskName(node.GetType());
        // XML names cannot hold spaces, so "return success" becomes return_success. Reading turns
        // each underscore into a space, so a task name must not contain underscores itself.
        var element = parentEl.OwnerDocument.CreateElement(TreeDocument.ToElementName(taskName));
        element.SetAttribute(TreeDocument.X, node.editorPosition.X.ToString(CultureInfo.InvariantCulture));
        element.SetAttribute(TreeDocument.Y, node.editorPosition.Y.ToString(CultureInfo.InvariantCulture));
        element.SetAttribute(TreeDocument.Guid, node.GUID);
        node.Serialize(element);
        parentEl.AppendChild(element);
        // Children are written in list order and connected in element order on reading, so their
        // order survives a round trip.
        for (var i = 0; i < node.ChildCount; i++)
            SerializeSubTree(node.Children![i]!, element);
    }

    public static BehaviorTreeData Deserialize(string text)
    {
        var document = TreeDocument.Load(text);
        var tree = new BehaviorTreeData();
        tree.SetRoot((RootScriptable)DeserializeSubTree(First(document, TreeDocument.Root), tree));
        foreach (var element in First(document, TreeDocument.Unparented).ChildElements())
            DeserializeSubTree(element, tree);
        return tree;
    }

    public static ATaskScriptable DeserializeSubTree(XmlElement el, BehaviorTreeData bt)
    {
        var node = CreateNode(el.Name);
        // A missing coordinate reads as an empty string and makes the parse throw, while a missing
        // guid just leaves GUID empty.
        node.editorPosition = new Vector2(Coordinate(el, TreeDocument.X), Coordinate(el, TreeDocument.Y));
        node.GUID = el.GetAttribute(TreeDocument.Guid);
        node.Deserialize(el);
        bt.nodes.Add(node);
        // Parameter elements are data of this node. Without the filter they would be looked up as
        // tasks.
        foreach (var child in el.ChildElements().Where(child => child.Name != ParameterElement))
            node.ConnectChild(DeserializeSubTree(child, bt));
        return node;
    }

    private static ATaskScriptable CreateNode(string elementName)
    {
        // The node class needs a public constructor without parameters. An unknown name is logged
        // and replaced by a NullScriptable, so reading goes on.
        if (BehaviourTreeEditorUtils.GetTaskTypeByName(TreeDocument.ToTaskName(elementName)) is { } type)
            return (ATaskScriptable)Activator.CreateInstance(type)!;

        Log.Error($"[BehaviourTreeSerializer] {elementName} deserialization not implemented");
        return new NullScriptable();
    }

    private static XmlElement First(XmlDocument document, string name) =>
        document.GetElementsByTagName(name)[0] as XmlElement
        ?? throw new XmlException($"[BehaviourTreeSerializer] The document has no {name} element");

    // A file written by hand in another country may have decimal commas.
    private static float Coordinate(XmlElement element, string name) =>
        float.Parse(element.GetAttribute(name).Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture);
}
