namespace Pennon.Engine;

/// <summary>An engine object that can be looked up by name. A component goes by its object's.</summary>
public interface INamed
{
    string Name { get; }
}
