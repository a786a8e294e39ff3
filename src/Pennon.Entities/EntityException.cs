namespace Pennon.Entities;

/// <summary>A misuse of the entity framework: what went wrong and, on the next line, how to avoid it.</summary>
public sealed class EntityException(string message, string hint) : Exception($"{message}\n{hint}");
