/*
 * Links the crosshair view to the crosshair entity and makes it transparent while the player is
 * dead.
 */
using VornUi.Abstracts;
using VornUi.Interfaces;

namespace Game.Ui.Crosshair;

public sealed class CrosshairViewController(GameContext game)
    : UiController<CrosshairView>,
        IUiInitializable,
        ICrosshairViewController,
        IDeadListener,
        IDeadRemovedListener
{
    public void Initialize()
    {
        View.SetActive(game.isCrosshair);
        // Without a crosshair entity the view is neither linked nor told of the player's death.
        if (game.crosshairEntity is not { } crosshair)
            return;

        // Wherever a crosshair exists, the player must exist by now too.
        var player = game.playerEntity!;
        player.AddDeadListener(this);
        player.AddDeadRemovedListener(this);
        View.Link(crosshair, game);
    }

    public void DisplayHit() => View.DisplayHit();

    /// <summary>
    /// Changes the alpha alone, so the object stays active.
    /// </summary>
    public void OnDead(GameEntity player) => View.SetVisible(false);

    public void OnDeadRemoved(GameEntity player) => View.SetVisible(true);
}
