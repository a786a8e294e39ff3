/*
 * Creates the match's canvas and binds each view on it together with its controller. The canvas
 * comes first, because its camera, raycaster and transform feed the bindings that follow. Each
 * view template is then passed to BindUiView with the canvas transform as its parent. The
 * templates are required properties, so whoever creates the installer has to supply them all.
 */
using Game.Models.Camera.Impl;
using Game.Models.Canvas.Impl;
using Game.Ui.CaptureTheFlagNotification;
using Game.Ui.Crosshair;
using Game.Ui.DamageIndicator;
using Game.Ui.GameGoal;
using Game.Ui.Heroes;
using Game.Ui.HeroIndicator;
using Game.Ui.InfoPopup;
using Game.Ui.InGameScore;
using Game.Ui.InGameSettings;
using Game.Ui.Input.Attack;
using Game.Ui.Input.Move;
using Game.Ui.Input.Touchpad;
using Game.Ui.KillNotification;
using Game.Ui.NarrativeTip;
using Game.Ui.Score;
using Game.Ui.Stats;
using Pennon.Engine.Canvases;
using VornUi;
using VornUi.Interfaces;

namespace Installers;

/// <summary>The match's canvas, and every view on it with its controller.</summary>
public sealed class GameUiPrefabInstaller : IInstaller
{
    /// <summary>
    /// Must carry a UiCanvas, and the canvas object must have a CustomGraphicRaycaster, since
    /// InstallBindings fetches both.
    /// </summary>
    public required Template Canvas { get; init; }
    /// <summary>
    /// From here on each template belongs to one BindUiView call. Adding a view takes a property
    /// here, a value where the installer is created and a call in InstallBindings.
    /// </summary>
    public required Template MoveView { get; init; }
    public required Template TouchpadView { get; init; }
    public required Template HeroIndicatorsView { get; init; }
    public required Template HeroesView { get; init; }
    public required Template GameGoalView { get; init; }
    public required Template CrosshairView { get; init; }
    public required Template AttackView { get; init; }
    public required Template InGameSettingsView { get; init; }
    public required Template StatsOpenView { get; init; }
    public required Template StatsView { get; init; }
    public required Template ScoreView { get; init; }
    public required Template InGameScoreView { get; init; }
    public required Template KillNotificationView { get; init; }
    public required Template DamageIndicatorView { get; init; }
    public required Template CaptureTheFlagNotificationView { get; init; }
    public required Template NarrativeTipView { get; init; }
    public required Template InfoPopupView { get; init; }

    public void InstallBindings(Container container)
    {
        var canvas = Canvas.Instantiate().Get<UiCanvas>();
        // The container builds the holder itself, and WithArguments supplies the camera, which is
        // not bound on its own.
        container.Bind<UiCameraHolder>().AsInterfaces().WithArguments(canvas.Camera);
        // Bound as a ready instance, so whoever asks for the UI filter gets the raycaster of this
        // very canvas and not a new one.
        container.BindInstance<IUiFilter>(canvas.Object.Get<CustomGraphicRaycaster>());
        container.Bind<CanvasHolder>().AsInterfaces().WithArguments(canvas);

        var parent = canvas.Transform;
        // The type arguments name the controller and then the view class, while the first argument
        // is the property of the same name. All those properties are of type Template, so the
        // compiler cannot catch a template passed to the wrong call: handing StatsView to the
        // StatsOpenView line would still build.
        container.BindUiView<MoveViewController, MoveView>(MoveView, parent);
        container.BindUiView<TouchpadViewController, TouchpadView>(TouchpadView, parent);
        container.BindUiView<HeroIndicatorsViewController, HeroIndicatorsView>(HeroIndicatorsView, parent);
        container.BindUiView<HeroesViewController, HeroesView>(HeroesView, parent);
        container.BindUiView<GameGoalViewController, GameGoalView>(GameGoalView, parent);
        container.BindUiView<CrosshairViewController, CrosshairView>(CrosshairView, parent);
        container.BindUiView<AttackViewController, AttackView>(AttackView, parent);
        container.BindUiView<InGameSettingsViewController, InGameSettingsView>(InGameSettingsView, parent);
        container.BindUiView<StatsOpenViewController, StatsOpenView>(StatsOpenView, parent);
        container.BindUiView<StatsViewController, StatsView>(StatsView, parent);
        container.BindUiView<ScoreViewController, ScoreView>(ScoreView, parent);
        container.BindUiView<InGameScoreViewController, InGameScoreView>(InGameScoreView, parent);
        container.BindUiView<KillNotificationViewController, KillNotificationView>(KillNotificationView, parent);
        container.BindUiView<DamageIndicatorViewController, DamageIndicatorView>(DamageIndicatorView, parent);
        container.BindUiView<CaptureTheFlagNotificationViewController, CaptureTheFlagNotificationView>(
            CaptureTheFlagNotificationView,
            parent
        );
        container.BindUiView<NarrativeTipViewController, NarrativeTipView>(NarrativeTipView, parent);
        container.BindUiView<InfoPopupViewController, InfoPopupView>(InfoPopupView, parent);
    }
}
