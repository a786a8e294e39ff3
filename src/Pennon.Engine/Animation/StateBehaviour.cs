namespace Pennon.Engine.Animation;

/// <summary>Where a layer stands in its state. Normalised time is 1 after one pass of the motion, and goes on rising.</summary>
public readonly record struct StateInfo(string Name, float NormalizedTime);

/// <summary>Code on an animator's state. Every enter is followed by exactly one exit, before the next state's enter.</summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator, StateInfo state) { }

    public virtual void OnStateUpdate(Animator animator, StateInfo state) { }

    public virtual void OnStateExit(Animator animator, StateInfo state) { }
}
