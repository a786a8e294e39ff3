namespace Pennon.Entities;

/// <summary>A record of public fields that an entity can hold. One without fields is a flag.</summary>
public interface IComponent;
