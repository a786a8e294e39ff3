/*
 * Holds the step factories in the order of injection and tells which is first, next or last, while
 * the DAO keeps the passed flag. The constructor numbers the factories from 0, and the later
 * lookups go by those numbers.
 */
namespace Game.Tutorial.Impl;

public sealed class TutorialService : ITutorialService
{
    private readonly ITutorialDao _tutorialDao;
    private readonly List<ITutorialStepFactory> _steps;

    public TutorialService(ITutorialDao tutorialDao, IReadOnlyList<ITutorialStepFactory> steps)
    {
        _tutorialDao = tutorialDao;
        _steps = [.. steps];
        foreach (var (index, step) in _steps.Index())
            step.Index = index;
    }

    public bool IsFirstStart() => !_tutorialDao.CfTutorialPassed;

    public ITutorialStepFactory? GetFirstTutorialStep() => _steps.FirstOrDefault();

    /// <summary>
    /// The last index must not be passed: with six steps, 5 is found, but place 6 is out of range.
    /// An index that no step has throws the exception below.
    /// </summary>
    public ITutorialStepFactory GetNextTutorialStepFactory(int previousStepIndex) =>
        _steps.FindIndex(step => step.Index == previousStepIndex) is >= 0 and var place
            ? _steps[place + 1]
            : throw new InvalidOperationException("[TutorialService] No tutorial steps");

    /// <summary>
    /// Needs at least one step, since an empty list has no last element.
    /// </summary>
    public bool IsLastStep(int stepIndex) => _steps[^1].Index == stepIndex;

    public void SaveCompleteTutorial() => _tutorialDao.PassCfTutorial();
}
