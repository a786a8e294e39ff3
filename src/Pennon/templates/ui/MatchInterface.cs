/*
 * Binds every view property set on the match's UI installer to the layout method that builds it.
 * The canvas has a template of its own, made at the theme's reference size with a custom
 * raycaster.
 */
using Installers;
using Pennon.Engine.Canvases;
using VornUi;

namespace Templates.Ui;

/// <summary>Which layout each view of a match is built from.</summary>
public static class MatchInterface
{
    /// <summary>
    /// Layout methods are passed on as they are, not called here. To swap a view's look, name
    /// another method that takes the scene object and returns the same view type; a new view also
    /// needs its own property on the installer.
    /// </summary>
    public static GameUiPrefabInstaller Installer() =>
        new()
        {
            Canvas = new Template(
                "GameCanvas",
                () => UiCanvas.Build("GameCanvas", Theme.ReferenceSize, new CustomGraphicRaycaster()).Object
            ),
            MoveView = Layout.View(ControlLayouts.Move),
            TouchpadView = Layout.View(ControlLayouts.Touchpad),
            AttackView = Layout.View(ControlLayouts.Attack),
            HeroesView = Layout.View(TopBarLayouts.Roster),
            InGameScoreView = Layout.View(TopBarLayouts.RunningScore),
            StatsOpenView = Layout.View(TopBarLayouts.StatsButton),
            HeroIndicatorsView = Layout.View(CombatLayouts.Markers),
            CrosshairView = Layout.View(CombatLayouts.Crosshair),
            DamageIndicatorView = Layout.View(CombatLayouts.DamageArrows),
            GameGoalView = Layout.View(BannerLayouts.Goal),
            CaptureTheFlagNotificationView = Layout.View(BannerLayouts.Capture),
            KillNotificationView = Layout.View(BannerLayouts.KillCard),
            InGameSettingsView = Layout.View(SettingsLayout.Build),
            StatsView = Layout.View(ScoreboardLayouts.Stats),
            ScoreView = Layout.View(ScoreboardLayouts.Result),
            NarrativeTipView = Layout.View(TipLayouts.Tip),
            InfoPopupView = Layout.View(TipLayouts.InfoPopup),
        };
}
