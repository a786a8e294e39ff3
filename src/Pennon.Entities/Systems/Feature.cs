namespace Pennon.Entities;

/// <summary>The systems of one feature. Its name is for the reader of the code that builds it.</summary>
public class Feature : SystemList
{
    public Feature() { }

    public Feature(string name) { }
}
