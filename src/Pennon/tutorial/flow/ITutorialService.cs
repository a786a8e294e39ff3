/*
 * Describes how the flow walks the steps by index and records that the tutorial was passed.
 */
namespace Game.Tutorial;

/// <summary>The tutorial's steps, in their order.</summary>
public interface ITutorialService
{
    bool IsFirstStart();

    ITutorialStepFactory? GetFirstTutorialStep();

    /// <summary>
    /// Ask IsLastStep first, as the last step has no successor to return.
    /// </summary>
    ITutorialStepFactory GetNextTutorialStepFactory(int previousStepIndex);

    bool IsLastStep(int stepIndex);

    void SaveCompleteTutorial();
}
