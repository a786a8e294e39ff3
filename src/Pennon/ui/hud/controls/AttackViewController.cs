/*
 * Gives the attack button the icon of the player's hero type and turns a click into a new input
 * entity.
 */
using Db.Heroes;
using R3;
using VornUi.Abstracts;
using VornUi.Interfaces;

namespace Game.Ui.Input.Attack;

public sealed class AttackViewController(InputContext input, GameContext game, IAttackIconBase attackIconBase)
    : UiController<AttackView>,
        IUiInitializable
{
    public void Initialize()
    {
        // The player entity must exist by now, since its hero type picks the icon.
        View.ImageAttack.Sprite = attackIconBase.GetAttackIcon(game.playerEntity!.heroType.Value);
        View.ButtonAttack.Clicked.Subscribe(_ => input.CreateEntity().isPlayerAttack = true).AddTo(View);
    }
}
