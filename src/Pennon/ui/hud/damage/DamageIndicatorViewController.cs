/*
 * Turns the direction of a hit into an arrow angle relative to the player's look.
 */
using Game.Utils;
using VornUi.Abstracts;

namespace Game.Ui.DamageIndicator;

public sealed class DamageIndicatorViewController : UiController<DamageIndicatorView>, IDamageIndicatorViewController
{
    /// <summary>
    /// The damage direction is negated to point back at the attacker, so a hit from straight ahead
    /// gives 0 degrees.
    /// </summary>
    public void AddTakeDamage(Vector3 playerLookDirection, Vector3 damageDirection) =>
        View.TakeDamage(Vector2.SignedAngle(playerLookDirection.To2D(), -damageDirection.To2D()));
}
