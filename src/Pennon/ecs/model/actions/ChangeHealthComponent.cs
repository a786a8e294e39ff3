using VornUtils;

namespace Ecs.Action.Components.Vital;

/// <summary>Asks to change one of a target's values. The changes of a frame are summed before they are applied.</summary>
public abstract class AChangeParameterComponent<T> : IComponent
{
    public Uid Target;
    public T Delta = default!;
}

[Action]
public sealed class ChangeHealthComponent : AChangeParameterComponent<float>;
