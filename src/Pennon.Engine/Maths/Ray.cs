namespace Pennon.Engine.Maths;

/// <summary>A half line. <paramref name="Direction"/> has unit length.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction);
