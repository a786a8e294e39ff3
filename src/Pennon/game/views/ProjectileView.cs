using Pennon.Engine.Particles;

namespace Ecs.Views.Linkable.Impl;

/// <summary>An arrow or a bolt. It outlives its entity, and goes back to its pool for the next.</summary>
public sealed class ProjectileView(params ParticleEmitter[] trail) : ObjectView, IDespawnable
{
    private System.Action? _despawn;

    public void SetDespawn(System.Action despawn) => _despawn = despawn;

    public override void Link(IEntity entity, IContext context)
    {
        base.Link(entity, context);
        ShowTrail(true);
    }

    protected override void OnCreate() => ShowTrail(false);

    protected override void DestroyObject()
    {
        ShowTrail(false);
        _despawn?.Invoke();
    }

    // The pool leaves its items active, and the trail would follow them down to where they wait.
    private void ShowTrail(bool isShown)
    {
        foreach (var emitter in trail)
            emitter.Enabled = isShown;
    }
}
