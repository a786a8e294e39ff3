using Ecs.Extensions;
using Game.Signals;
using Game.Utils.Queue;
using R3;
using VornUi.Abstracts;
using VornUi.Interfaces;

namespace Game.Ui.KillNotification;

/// <summary>Shows a card for each of the player's kills, one after another.</summary>
public sealed class KillNotificationViewController(GameContext game, IQueueHelper queueHelper, SignalBus signalBus)
    : UiController<KillNotificationView>,
        IUiInitializable
{
    public const float DURATION_SHOW_S = 1.5f;

    private const float CardSpacing = KillNotificationView.DURATION_FADE_S * 2.5f + DURATION_SHOW_S;

    public void Initialize()
    {
        signalBus
            .GetStream<SignalKill>()
            .Where(kill => kill.IsPlayer)
            .Subscribe(kill => queueHelper.AddToQueue(() => ShowCard(kill), CardSpacing))
            .AddTo(View);

        // A card that still waits when the match is left would look for its heroes in the next one.
        Disposable.Create(queueHelper.Reset).AddTo(View);
    }

    private void ShowCard(SignalKill kill)
    {
        var target = game.Require(kill.TargetUid);
        View.ImageAttacker.Sprite = game.Require(kill.AttackerUid).sprite.Value;
        View.ImageTarget.Sprite = target.sprite.Value;
        View.Show(DURATION_SHOW_S, target.name.Value);
    }
}
