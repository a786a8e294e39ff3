/*
 * Assembles the in-play window by resolving its controllers in one fixed order. The base class
 * turns each position into a sibling order, so moving a line changes which view is drawn over
 * which.
 */
using Game.Ui.CaptureTheFlagNotification;
using Game.Ui.Crosshair;
using Game.Ui.DamageIndicator;
using Game.Ui.GameGoal;
using Game.Ui.Heroes;
using Game.Ui.HeroIndicator;
using Game.Ui.InfoPopup;
using Game.Ui.InGameScore;
using Game.Ui.Input.Attack;
using Game.Ui.Input.Move;
using Game.Ui.Input.Touchpad;
using Game.Ui.KillNotification;
using Game.Ui.NarrativeTip;
using Game.Ui.Stats;
using VornUi;

namespace Game.Ui;

/// <summary>Everything that is on screen during play. What is listed after the touch pad takes no touches.</summary>
public sealed class GameHudWindow : WindowBase
{
    /// <summary>
    /// Name-based opening and the window part of element paths must match this text exactly.
    /// </summary>
    public override string Name => "GameHud";

    protected override void AddControllers()
    {
        AddController<InfoPopupViewController>();
        AddController<CrosshairViewController>();
        AddController<MoveViewController>();
        AddController<NarrativeTipViewController>();
        AddController<AttackViewController>();
        AddController<DamageIndicatorViewController>();
        AddController<HeroesViewController>();
        AddController<StatsOpenViewController>();
        AddController<InGameScoreViewController>();
        // Gets Order 9: the nine views listed before it are drawn over it, and the four after it
        // lie beneath.
        AddController<TouchpadViewController>();
        AddController<GameGoalViewController>();
        AddController<HeroIndicatorsViewController>();
        AddController<KillNotificationViewController>();
        AddController<CaptureTheFlagNotificationViewController>();
    }
}
