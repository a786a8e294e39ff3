/*
 * Fires the completion signal with the step's name only if the step is not yet marked, then marks
 * it.
 */
using Game.Tutorial.Signals;

namespace Game.Tutorial.Tasks;

public sealed class CompleteTutorialStepTask(TutorialEntity step, SignalBus signalBus) : AInstantTask
{
    protected override void Perform()
    {
        if (!step.isCompleted)
            signalBus.Fire(new SignalTutorialStepComplete(step.stepName.Value));
        step.isCompleted = true;
    }
}
