using Pennon.Engine.Animation.Posing;

namespace Pennon.Engine.Animation;

/// <summary>
/// Runs layers of states from a set of parameters. Advancing keeps time and raises events, and touches no bone:
/// a pose is worked out only when someone asks for it.
/// </summary>
public sealed class Animator(Skeleton skeleton, string[] parameters, params AnimatorLayer[] layers)
    : Component,
        IAnimated
{
    private readonly int[] _hashes = Array.ConvertAll(parameters, Hash);
    private readonly float[] _values = new float[parameters.Length];

    /// <summary>A playing clip passed one of its events.</summary>
    public event Action<string>? EventRaised;

    public Skeleton Skeleton => skeleton;

    public IReadOnlyList<AnimatorLayer> Layers => layers;

    /// <summary>The key of a parameter, the same in every run.</summary>
    public static int Hash(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    public float GetFloat(int parameter) => Value(parameter);

    public void SetFloat(int parameter, float value) => Value(parameter) = value;

    public int GetInteger(int parameter) => (int)Value(parameter);

    public void SetInteger(int parameter, int value) => Value(parameter) = value;

    public bool GetBool(int parameter) => Value(parameter) != 0;

    public void SetBool(int parameter, bool value) => Value(parameter) = value ? 1 : 0;

    public void SetTrigger(string parameter) => SetBool(Hash(parameter), true);

    public float GetLayerWeight(int layer) => layers[layer].Weight;

    public void SetLayerWeight(int layer, float weight) => layers[layer].Weight = weight;

    public IEnumerable<T> GetBehaviours<T>()
        where T : StateBehaviour =>
        layers.SelectMany(layer => layer.States).SelectMany(state => state.Behaviours).OfType<T>();

    void IAnimated.Animate()
    {
        var delta = Clock.DeltaTime;
        foreach (var layer in layers)
            layer.Advance(this, delta);
    }

    /// <summary>Writes each bone's pose relative to its parent.</summary>
    public void SamplePose(Span<BonePose> pose)
    {
        skeleton.RestPose.CopyTo(pose);
        foreach (var layer in layers)
            layer.Apply(this, pose);
    }

    internal void Raise(string name) => EventRaised?.Invoke(name);

    internal bool Meets(Condition[] conditions)
    {
        foreach (var condition in conditions)
            if (GetInteger(condition.Parameter) != condition.Value)
                return false;
        return true;
    }

    internal void UseTriggers(Condition[] conditions)
    {
        foreach (var condition in conditions)
            if (condition.IsTrigger)
                SetBool(condition.Parameter, false);
    }

    private ref float Value(int parameter)
    {
        var index = _hashes.AsSpan().IndexOf(parameter);
        if (index < 0)
            throw UnknownParameter();
        return ref _values[index];
    }

    private ArgumentException UnknownParameter() =>
        new($"The animator has no such parameter, only {string.Join(", ", parameters)}.");
}
