/*
 * Reacts to the requests that mark the two ends of the tutorial. TutorialExecuteSystem raises the
 * closing one when it finds the last step completed, and TutorialOverSystem answers it by writing
 * the flag through the DAO.
 */
using Core.Models.MatchMode.Ctf;
using Ecs.Systems;
using Game.Tutorial;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;

namespace Ecs.Tutorial.Systems;

[InstallClient(ExecutionPriority.Low, 2005, "Tutorial")]
public sealed class TutorialStartSystem(TutorialContext tutorial)
    : RequestSystem<TutorialEntity>(tutorial, TutorialMatcher.TutorialStart),
        ICtfTutorialModeOnly
{
    protected override void Handle(TutorialEntity request) { }
}

/// <summary>Stores that the tutorial was passed, so that later starts go straight to a match.</summary>
[InstallClient(ExecutionPriority.Low, 2010, "Tutorial", TieBreak = -1)]
public sealed class TutorialOverSystem(TutorialContext tutorial, ITutorialDao tutorialDao)
    : RequestSystem<TutorialEntity>(tutorial, TutorialMatcher.TutorialOver),
        ICtfTutorialModeOnly
{
    /// <summary>
    /// TutorialService.IsFirstStart reads the same flag, so it returns false from here on.
    /// </summary>
    protected override void Handle(TutorialEntity request) => tutorialDao.PassCfTutorial();
}
