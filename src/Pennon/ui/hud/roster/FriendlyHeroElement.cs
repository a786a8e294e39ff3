/*
 * Shows a linked hero's health as the filled share of a bar. Listen registers for changes of
 * health and maximum health and draws once itself; each later change redraws through SetHeroHealth
 * or SetHeroMaxHealth, which a subclass can override to show more.
 */
using Pennon.Engine.Canvases;

namespace Game.Ui.Heroes;

public class FriendlyHeroElement(UiImage imageHealthBar) : OppositeHeroElement, IHealthListener, IMaxHealthListener
{
    public void OnHealth(GameEntity hero, float value) => SetHeroHealth(hero, value);

    public void OnMaxHealth(GameEntity hero, float value) => SetHeroMaxHealth(hero, value);

    /// <summary>
    /// The changed half of the ratio comes as the argument and the other is read from the hero: 30
    /// of 120 fills 0.25.
    /// </summary>
    protected virtual void SetHeroHealth(GameEntity hero, float health) =>
        imageHealthBar.FillAmount = health / hero.maxHealth.Value;

    protected virtual void SetHeroMaxHealth(GameEntity hero, float maxHealth) =>
        imageHealthBar.FillAmount = hero.health.Value / maxHealth;

    protected override void Listen(GameEntity hero)
    {
        base.Listen(hero);
        hero.AddHealthListener(this);
        hero.AddMaxHealthListener(this);
        SetHeroHealth(hero, hero.health.Value);
    }

    protected override void Unlisten(GameEntity hero)
    {
        base.Unlisten(hero);
        hero.RemoveHealthListener(this);
        hero.RemoveMaxHealthListener(this);
    }
}
