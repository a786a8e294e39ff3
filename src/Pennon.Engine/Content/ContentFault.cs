namespace Pennon.Engine.Content;

/// <summary>Something wrong in a content file, in words for whoever edited it.</summary>
public sealed record ContentFault(string File, string Field, string Problem)
{
    public override string ToString() => Field.Length == 0 ? $"{File}: {Problem}" : $"{File}: {Field}: {Problem}";
}

/// <summary>The content cannot be played. The message names every fault, one a line.</summary>
public sealed class ContentException(IReadOnlyList<ContentFault> faults) : Exception(string.Join('\n', faults))
{
    public IReadOnlyList<ContentFault> Faults { get; } = faults;
}
