/*
 * Adds a text to the health bar: each override lets the base set the fill, then writes a pair such
 * as 30/120, with the changed half from the argument and the other from the hero.
 */
using Pennon.Engine.Canvases;

namespace Game.Ui.Heroes;

public sealed class PlayerHeroElement(UiImage imageHealthBar, UiText textHealth) : FriendlyHeroElement(imageHealthBar)
{
    protected override void SetHeroHealth(GameEntity hero, float health)
    {
        base.SetHeroHealth(hero, health);
        textHealth.Write($"{health}/{hero.maxHealth.Value}");
    }

    protected override void SetHeroMaxHealth(GameEntity hero, float maxHealth)
    {
        base.SetHeroMaxHealth(hero, maxHealth);
        textHealth.Write($"{hero.health.Value}/{maxHealth}");
    }
}
