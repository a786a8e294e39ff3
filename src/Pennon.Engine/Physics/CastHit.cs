namespace Pennon.Engine.Physics;

/// <summary>Where a cast met a collider, and how far it had travelled by then.</summary>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The transform of the object that carries the collider.</summary>
    public Transform Transform => Collider.Transform;
}

/// <summary>Whether a cast meets trigger volumes.</summary>
public enum Triggers
{
    Ignore,
    Include,
}
