using VornUi.Abstracts;

namespace Game.Ui.DamageIndicator;

public sealed class DamageIndicatorViewController : UiController<DamageIndicatorView>, IDamageIndicatorViewController
{
    public void AddTakeDamage(Vector3 playerLookDirection, Vector3 damageDirection) =>
        View.TakeDamage(Vector2.SignedAngle(FromAbove(playerLookDirection), -FromAbove(damageDirection)));

    private static Vector2 FromAbove(Vector3 direction) => new(direction.X, direction.Z);
}
