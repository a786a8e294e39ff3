namespace Ecs.Views.Linkable.Impl;

/// <summary>An arrow or a bolt. It outlives its entity, and goes back to its pool for the next.</summary>
public sealed class ProjectileView : ObjectView, IDespawnable
{
    private System.Action? _despawn;

    public void SetDespawn(System.Action despawn) => _despawn = despawn;

    protected override void DestroyObject() => _despawn?.Invoke();
}
