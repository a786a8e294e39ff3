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
}
