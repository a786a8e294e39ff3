using Ecs.Interfaces;
using Ecs.Systems;
using Game.Signals;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;
using VornUi.Interfaces;

namespace Ecs.Signal.Systems;

/// <summary>Brings up the match's interface, now that the heroes it shows are on the field.</summary>
[InstallClient(ExecutionPriority.Low, 2000, "Initialization", TieBreak = 1)]
public sealed class SignalGameStartSystem(
    SignalContext signal,
    GameContext game,
    IReadOnlyList<IUiInitializable> uiInitializables,
    ITimeProvider timeProvider,
    SignalBus signalBus
) : RequestSystem<SignalEntity>(signal, SignalMatcher.SignalGameStart)
{
    protected override void Handle(SignalEntity request)
    {
        foreach (var controller in uiInitializables)
            controller.Initialize();

        game.ReplaceGameStartTime(timeProvider.Time);
        signalBus.Fire(new SignalGameStart(game.playerEntity!.heroType.Value));
    }
}
