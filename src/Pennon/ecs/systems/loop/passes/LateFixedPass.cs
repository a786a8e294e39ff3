/*
 * Gives bound objects a call after each physics step. LateFixedUpdate starts an endless routine
 * that waits for the step's end and then has the manager run LateFixed on its members in execution
 * order.
 */
using Pennon.Engine.Frames;

namespace InjectionUtil;

public interface ILateFixed
{
    void LateFixed();
}

public sealed class LateFixedManager(IReadOnlyList<ILateFixed> updatables, IReadOnlyList<ExecutionOrder> orders)
    : PassManager<ILateFixed>(updatables, orders)
{
    public void OnLateFixed() => Run(static updatable => updatable.LateFixed());
}

/// <summary>Brings the end of each physics step to what a context binds.</summary>
public sealed class LateFixedUpdate : Component
{
    [Inject]
    private readonly LateFixedManager _lateFixedManager = null!;

    protected override void OnStart() => StartRoutine(AfterEveryStep());

    private IEnumerator<FramePoint> AfterEveryStep()
    {
        while (true)
        {
            // Waiting comes first, so nothing runs before a step has ended.
            yield return FramePoint.AfterFixedStep;
            _lateFixedManager.OnLateFixed();
        }
    }
}
