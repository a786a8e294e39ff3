/*
 * Registers what one match needs with the container: signals first, then windows, services,
 * strategies and the hero model factory. Most of it is the same for every match. The current match
 * mode decides the rest, choosing either the ordinary or the tutorial classes for the flag rules,
 * hero picking and bot tree picking. The mode is read during installation, so it has to be settled
 * before InstallBindings runs, and a later change does not alter the bindings.
 */
using Core.Models.MatchMode;
using Ecs.Action.Systems.Attack.Impls;
using Ecs.Utils.Impl;
using Game.Ai.Detect.Impls;
using Game.Ai.Detect.Impls.Strategies;
using Game.Ai.Impls.AiBTreePick;
using Game.Models.Camera.Impl;
using Game.Models.CaptureTheFlag.Impl;
using Game.Models.Crosshair.Impl;
using Game.Models.Heroes.Impls;
using Game.Models.Heroes.Impls.Pick;
using Game.Models.Weapon.Impl;
using Game.Models.Weapon.Projectile.Impl;
using Game.Services.Detect.Impl;
using Game.Services.HeroIndicator.Impl;
using Game.Services.Navigation.Impls;
using Game.Services.Teammates.Impls;
using Game.Signals;
using Game.Tutorial.Signals;
using Game.Ui;
using Game.Ui.InGameSettings;
using Game.Ui.Score;
using Game.Ui.Stats;
using Game.Ui.Utils.UiVisibleByMatchMode;
using Game.Utils;
using Game.Utils.Queue.Impl;
using Game.Utils.Raycast.Impl;
using Libs.AnalyticsStatwise;

namespace Installers;

/// <summary>The signals, windows and services that live for one match.</summary>
public sealed class GameInstaller : IInstaller
{
    /// <summary>
    /// Handed to HeroPickService in the CaptureTheFlag mode only; the tutorial's pick service is
    /// bound without it.
    /// </summary>
    private const int HeroesInTeam = 3;

    /// <summary>
    /// Filled by injection, not by a constructor, so the installer itself must be injected before
    /// InstallBindings is called. The null! only quiets the compiler.
    /// </summary>
    [Inject]
    private readonly IMatchModeService _matchModeService = null!;

    public void InstallBindings(Container container)
    {
        BindSignals(container.Signals);
        BindWindows(container);
        BindManagers(container);
        BindStrategies(container);
        BindFactories(container);
    }

    /// <summary>
    /// Runs ahead of the other groups, so the signals are already declared when the classes that
    /// may use them are bound.
    /// </summary>
    private static void BindSignals(SignalBus signals)
    {
        signals.Declare<SignalGameStart>();
        signals.Declare<SignalGameOver>();
        signals.Declare<SignalKill>();
        signals.Declare<SignalPlayerTeamCaptureFlag>();
        signals.Declare<SignalEnemyTeamCaptureFlag>();
        signals.Declare<SignalTutorialStepComplete>();
        signals.Declare<SignalNarrativeTip>();
        signals.Declare<SignalShowInfoPopup>();
    }

    private static void BindWindows(Container container)
    {
        container.Bind<GameHudWindow>();
        container.Bind<InGameSettingsWindow>();
        container.Bind<ScoreWindow>();
        container.Bind<StatsWindow>();
    }

    /// <summary>
    /// AsInterfaces lets consumers ask for an interface, and AsSelf is added where the concrete
    /// class should be resolvable as well. NonLazy marks a service to be created even if nothing
    /// asks for it.
    /// </summary>
    private void BindManagers(Container container)
    {
        StatwiseServiceInstaller.Install(container);
        container.Bind<RayCastProvider>().AsInterfaces().AsSelf().NonLazy();
        container.Bind<DetectTargetService>().AsInterfaces().AsSelf();
        container.Bind<PlayerCameraHolder>().AsInterfaces();
        container.Bind<LinkedEntityRepository>().AsInterfaces();
        container.Bind<SpawnService>().AsInterfaces();
        container.Bind<HeroIndicatorService>().AsInterfaces();
        container.Bind<CrosshairService>().AsInterfaces();
        container.Bind<ProjectileService>().AsInterfaces();
        container.Bind<WeaponService>().AsInterfaces();
        container.Bind<DetectEnemyService>().AsInterfaces();
        container.Bind<TeammateService>().AsInterfaces();
        container.Bind<TeammateBehaviourService>().AsInterfaces();
        // This binding and the next two are transient, so each consumer gets its own instance and
        // state kept in one is not shared with another.
        container.Bind<QueueHelper>().AsInterfaces().AsTransient();
        container.Bind<NicknameService>().AsInterfaces().AsTransient();
        container.Bind<NavigationService>().AsInterfaces().AsTransient();
        container.Bind<VornAudioManager>().AsInterfaces().AsSelf().NonLazy();
        container.Bind<MatchModeVisibilityUiManager>().AsInterfaces().AsSelf().NonLazy();

        // Both cases fill the same three roles, so a new mode needs a case that binds all three.
        // Without one the default branch throws and installation stops before the strategies and
        // factories are bound.
        switch (_matchModeService.CurrentMode)
        {
            case EMatchMode.CaptureTheFlag:
                container.Bind<CaptureTheFlagService>().AsInterfaces();
                container.Bind<HeroPickService>().AsInterfaces().WithArguments(HeroesInTeam);
                container.Bind<AiBTreePickService>().AsInterfaces();
                break;
            case EMatchMode.CtfTutorial:
                container.Bind<TutorialICaptureTheFlagService>().AsInterfaces();
                container.Bind<TutorialHeroPickService>().AsInterfaces();
                container.Bind<AiBTreePickTutorialService>().AsInterfaces();
                break;
            default:
                throw new ArgumentOutOfRangeException();
        }
    }

    /// <summary>
    /// Both attack strategies are bound whatever the mode, because a match can hold melee and range
    /// weapons side by side.
    /// </summary>
    private static void BindStrategies(Container container)
    {
        container.Bind<OtherTeamDetectEnemyStrategy>().AsInterfaces();
        container.Bind<MeleeExecuteAttackStrategy>().AsInterfaces();
        container.Bind<RangeExecuteAttackStrategy>().AsInterfaces();
    }

    private static void BindFactories(Container container) => container.Bind<HeroModelFactory>().AsInterfaces();
}
