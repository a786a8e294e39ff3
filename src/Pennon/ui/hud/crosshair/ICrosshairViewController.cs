/*
 * Lets other code flash the crosshair's hit mark without knowing the view.
 */
namespace Game.Ui.Crosshair;

public interface ICrosshairViewController
{
    void DisplayHit();
}
