/*
 * Ties a roster slot to a hero entity: Listen subscribes to its death and return and sets the
 * portrait, Unlisten removes the subscriptions, and Reset clears the overlay.
 */
using Ecs.Views.Linkable.Impl.Ui;
using Pennon.Engine.Canvases;

namespace Game.Ui.Heroes;

/// <summary>A hero's slot: its portrait, and an overlay while it is dead. A slot without a hero stays hidden.</summary>
public abstract class AHeroElement : LinkableUiView<GameEntity>, IDeadListener, IDeadRemovedListener
{
    public required UiImage ImageIcon { get; init; }
    /// <summary>
    /// Optional: a slot without an overlay ignores death and return.
    /// </summary>
    public SceneObject? Dead { get; init; }

    public void SetActive(bool isActive) => Object.SetActive(isActive);

    public void OnDead(GameEntity hero) => Dead?.SetActive(true);

    public void OnDeadRemoved(GameEntity hero) => Dead?.SetActive(false);

    /// <summary>
    /// Listen does not switch the slot on again, so whoever fills it has to call SetActive.
    /// </summary>
    protected override void OnCreate() => SetActive(false);

    protected override void Listen(GameEntity hero)
    {
        hero.AddDeadListener(this);
        hero.AddDeadRemovedListener(this);
        ImageIcon.Sprite = hero.sprite.Value;
    }

    protected override void Unlisten(GameEntity hero)
    {
        hero.RemoveDeadListener(this);
        hero.RemoveDeadRemovedListener(this);
    }

    /// <summary>
    /// Keeps a dead hero's overlay from carrying over to the slot's next hero.
    /// </summary>
    protected override void Reset() => Dead?.SetActive(false);
}

/// <summary>
/// Adds no behaviour of its own, but can be created where the abstract base cannot.
/// </summary>
public class OppositeHeroElement : AHeroElement;
