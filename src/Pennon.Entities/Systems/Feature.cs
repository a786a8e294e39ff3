namespace Pennon.Entities;

/// <summary>The systems of one feature, known in logs and a debugger by the name that it was given.</summary>
public class Feature : SystemList
{
    private readonly string? _name;

    public Feature() { }

    public Feature(string name) => _name = name;

    public override string ToString() => _name ?? GetType().Name;
}
