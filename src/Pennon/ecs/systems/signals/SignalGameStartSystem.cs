/*
 * Handles the start signal that SpawnInitializeSystem raises once both teams exist. It initialises
 * the interface controllers, opens the HUD, records the start time and only then tells the bus, so
 * listeners find all of that in place.
 */
using Core.Models.MatchMode;
using Ecs.Interfaces;
using Ecs.Systems;
using Game.Signals;
using Game.Ui;
using Game.Ui.GameGoal;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;
using VornUi.Interfaces;
using VornUi.Signals;

namespace Ecs.Signal.Systems;

/// <summary>Brings up the match's interface, now that the heroes it shows are on the field.</summary>
[InstallClient(ExecutionPriority.Low, 2000, "Initialization", TieBreak = 1)]
public sealed class SignalGameStartSystem(
    SignalContext signal,
    GameContext game,
    IReadOnlyList<IUiInitializable> uiInitializables,
    GameGoalViewController gameGoalViewController,
    IMatchModeService matchModeService,
    ITimeProvider timeProvider,
    SignalBus signalBus
) : RequestSystem<SignalEntity>(signal, SignalMatcher.SignalGameStart)
{
    private const float GoalSeconds = 4f;

    protected override void Handle(SignalEntity request)
    {
        foreach (var controller in uiInitializables)
            controller.Initialize();

        signalBus.OpenWindow<GameHudWindow>(EWindowLayer.Local);
        // The tutorial mode skips the goal display; every other mode shows it for four seconds.
        if (matchModeService.CurrentMode != EMatchMode.CtfTutorial)
            gameGoalViewController.Display(GoalSeconds);

        game.ReplaceGameStartTime(timeProvider.Time);
        // Relies on a player entity with a hero type, and would throw without one.
        signalBus.Fire(new SignalGameStart(game.playerEntity!.heroType.Value));
    }
}
