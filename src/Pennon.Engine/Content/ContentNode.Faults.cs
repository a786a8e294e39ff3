using System.Text.Json;

namespace Pennon.Engine.Content;

public sealed partial class ContentNode
{
    private List<string>? _missing;
    private bool _isAbandoned;

    /// <summary>Whether it is missing, or a fault has been found in it so far.</summary>
    public bool IsFaulty { get; private set; }

    public void Fault(string problem) => Report(problem, null);

    /// <summary>
    /// Reports that this names something that is not there, unless its source could not be read whole. All values that
    /// miss the same thing share one fault.
    /// </summary>
    /// <param name="source">The file or folder that should hold it, if not this file.</param>
    /// <param name="sought">What is missing, if the problem says more than that.</param>
    public void Dangles(string problem, string? source = null, string? sought = null) =>
        Report(problem, new FaultList.Reference(source ?? File, sought ?? problem));

    /// <summary>The reader goes no further here, so the fields that it has not asked for are not unknown.</summary>
    internal void Abandon() => _isAbandoned = true;

    /// <summary>Missing fields wait for the end of the file, when a misspelt one can be told from a forgotten one.</summary>
    internal void ReportFieldNames()
    {
        _items?.ForEach(static item => item.ReportFieldNames());
        if (_asked is null)
            return;

        List<ContentNode> unknown = [];
        foreach (var field in _value.EnumerateObject())
        {
            if (_asked.TryGetValue(field.Name, out var node))
                node.ReportFieldNames();
            else if (!_isAbandoned)
                unknown.Add(new ContentNode(this, field.Value, field.Name));
        }

        if (unknown.Exists(node => node.Kind == JsonValueKind.Object))
            _folder.Faults.AddGap(File);
        if (_missing is null)
        {
            unknown.ForEach(node => node.Fault("unknown field"));
            return;
        }

        var hint = string.Concat(unknown.Select(node => $"; unknown field {node.Field}"));
        foreach (var name in _missing)
            _folder.Fault(File, new ContentNode(this, default, name).Field, "the field is missing" + hint);
    }

    private void Report(string problem, FaultList.Reference? reference)
    {
        if (!IsFaulty)
            _folder.Faults.Add(new ContentFault(File, Field, problem), reference);
        MarkFaulty();
        Abandon();
    }

    private void MarkFaulty()
    {
        for (var node = this; node is not null; node = node._parent)
            node.IsFaulty = true;
    }

    private bool Expect(JsonValueKind kind, string expected)
    {
        if (Kind == kind)
            return true;

        Unexpected(expected);
        _folder.Faults.AddGap(File);
        return false;
    }

    private void Unexpected(string expected) =>
        Fault(
            $"expected {expected}, found "
                + Kind switch
                {
                    JsonValueKind.Undefined => "nothing",
                    JsonValueKind.Object => "an object",
                    JsonValueKind.Array => $"a list of {_value.GetArrayLength()}",
                    _ => _value.GetRawText(),
                }
        );
}
