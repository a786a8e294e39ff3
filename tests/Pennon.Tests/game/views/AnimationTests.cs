/*
 * Drives a warrior through a match and reads the animator back to check combos, interrupted
 * attacks and flinching. Each test has a match of its own, which Dispose ends. A test starts an
 * attack by setting isAttacking on the weapon, and the game clears that flag when the attack is
 * over, so the tests wait on it.
 */
using Db.Heroes;
using Game.Animations;

namespace Pennon.Tests.Views;

public sealed class AnimationTests : IDisposable
{
    private readonly Match _match = Match.Start(hero: EHeroType.Warrior);

    public void Dispose() => _match.Dispose();

    [Fact]
    public void Quick_attacks_count_through_a_combo_and_a_pause_starts_it_over()
    {
        var player = _match.Player;
        var animator = player.Entity.heroModel.Value.Animator;
        int Strike()
        {
            player.Weapon.isAttacking = true;
            _match.WaitUntil(() => !player.Weapon.isAttacking);
            return animator.GetInteger(AnimationKeys.AttackStrike);
        }

        Assert.Equal([1, 2, 3, 1], [Strike(), Strike(), Strike(), Strike()]);
        _match.Wait(5);
        // The strike before the pause gave 1, so a combo that carried on would give 2 here.
        Assert.Equal(1, Strike());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(8)]
    public void An_attack_cut_short_by_death_still_frees_the_weapon(int framesIn)
    {
        var player = _match.Player;
        player.Weapon.isAttacking = true;
        _match.Step(framesIn);

        player.Kill();

        _match.WaitUntil(() => !player.Weapon.isAttacking, atMost: 1);
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 0f)]
    public void A_hit_makes_a_hero_flinch_unless_it_is_attacking(bool isAttacking, float flinch)
    {
        var player = _match.Player;
        var animator = player.Entity.heroModel.Value.Animator;
        player.Weapon.isAttacking = isAttacking;

        _match.Action.CreateEntity().AddApplyDamage(_match.Enemies[0].Entity.uid.Value, player.Entity.uid.Value, 1f);
        _match.Step(3);
        Assert.Equal(flinch, animator.GetLayerWeight(AnimationLayers.IMPACT));

        // A second later both the layer's weight and the flag must be back at rest, in the
        // attacking case too.
        _match.Wait(1f);
        Assert.Equal(
            (0f, false),
            (animator.GetLayerWeight(AnimationLayers.IMPACT), animator.GetBool(AnimationKeys.Impact))
        );
    }
}
