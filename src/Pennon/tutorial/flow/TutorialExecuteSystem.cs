/*
 * Drives the tutorial with one step entity at a time. Initialize creates the first from the
 * service's list, and Execute swaps a completed step for its successor before it ticks the current
 * tree. The isStep flag decides which entity stepEntity yields, and isCompleted on that entity is
 * the signal to move on.
 */
using Core.Models.MatchMode.Ctf;
using Game.Tutorial;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;

namespace Ecs.Tutorial.Systems;

/// <summary>Ticks the current step's tree, and begins the next step in the frame after it has completed.</summary>
[InstallClient(ExecutionPriority.Low, 100, "Tutorial")]
public sealed class TutorialExecuteSystem(TutorialContext tutorial, ITutorialService tutorialService)
    : IInitializeSystem,
        IExecuteSystem,
        ICtfTutorialModeOnly
{
    public void Initialize()
    {
        if (tutorialService.GetFirstTutorialStep() is { } first)
            CreateStep(first);
    }

    public void Execute()
    {
        // A successor created here gets its first tick further down in this same call.
        if (tutorial.stepEntity is { isCompleted: true } finished)
            MoveOn(finished);
        // There is no step when the list was empty or the last one has been retired.
        if (tutorial.stepEntity is not { } step)
            return;

        step.isStarted = true;
        step.stepBehaviour.Value.Tick();
    }

    private void MoveOn(TutorialEntity finished)
    {
        // Cleared before CreateStep flags the next entity, because stepEntity stands for a single
        // one.
        finished.isStep = false;
        finished.isDestroyed = true;
        if (finished.isLastStep)
            tutorial.CreateEntity().isTutorialOver = true;
        else
            CreateStep(tutorialService.GetNextTutorialStepFactory(finished.stepIndex.Value));
    }

    private void CreateStep(ITutorialStepFactory factory)
    {
        var step = tutorial.CreateEntity();
        step.AddStepIndex(factory.Index);
        step.AddStepName(factory.Name);
        step.AddStepBehaviour(factory.Create(step));
        step.isStep = true;
        step.isLastStep = tutorialService.IsLastStep(factory.Index);
    }
}
