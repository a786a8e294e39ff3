using Pennon.Engine.Particles;

namespace Pennon.Engine.Graphics;

/// <summary>Everything in the open scenes that there is to draw. A host with a window reads it; others ignore it.</summary>
public sealed class Stage
{
    private readonly List<ModelRenderer> _still = [];
    private readonly List<ModelRenderer> _moving = [];
    private readonly List<ParticleEmitter> _emitters = [];
    private readonly List<Atmosphere> _atmospheres = [];
    private readonly List<Gizmo> _gizmos = [];

    public IReadOnlyList<ModelRenderer> Still => _still;
    public IReadOnlyList<ModelRenderer> Moving => _moving;
    public IReadOnlyList<ParticleEmitter> Emitters => _emitters;
    public IReadOnlyList<Gizmo> Gizmos => _gizmos;

    /// <summary>Whether frames have a gizmo pass.</summary>
    public bool ShowsGizmos { get; set; }

    /// <summary>The one enabled last, if any.</summary>
    public Atmosphere? Atmosphere => _atmospheres.Count > 0 ? _atmospheres[^1] : null;

    /// <summary>Changes whenever what was prepared from the still models and the atmosphere is out of date.</summary>
    public int SceneryVersion { get; private set; }

    internal void Add(Gizmo gizmo) => _gizmos.Add(gizmo);

    internal void ClearGizmos() => _gizmos.Clear();

    internal void Add(ModelRenderer model) => ListToChange(model).Add(model);

    internal void Remove(ModelRenderer model) => ListToChange(model).Remove(model);

    internal void Add(ParticleEmitter emitter) => _emitters.Add(emitter);

    internal void Remove(ParticleEmitter emitter) => _emitters.Remove(emitter);

    internal void Add(Atmosphere atmosphere)
    {
        _atmospheres.Add(atmosphere);
        SceneryVersion++;
    }

    internal void Remove(Atmosphere atmosphere)
    {
        _atmospheres.Remove(atmosphere);
        SceneryVersion++;
    }

    private List<ModelRenderer> ListToChange(ModelRenderer model)
    {
        if (!model.IsStatic)
            return _moving;

        SceneryVersion++;
        return _still;
    }
}
