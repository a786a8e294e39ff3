namespace Game.Ui.DamageIndicator;

public interface IDamageIndicatorViewController
{
    /// <param name="damageDirection">From the attacker to the player.</param>
    void AddTakeDamage(Vector3 playerLookDirection, Vector3 damageDirection);
}
