/*
 * Holds the attack button and its icon, which AttackViewController fills and listens to.
 */
using Pennon.Engine.Canvases;
using VornUi.Abstracts;

namespace Game.Ui.Input.Attack;

public sealed class AttackView : UiView
{
    public required UiImage ImageAttack { get; init; }

    public required UiButton ButtonAttack { get; init; }
}
