using Db.Heroes;
using Game.Animations;
using Pennon.Engine.Animation;
using Pennon.Engine.Animation.Posing;
using Pennon.Engine.Logging;
using R3;
using Templates.Heroes;

namespace Pennon.Tests.Templates;

public sealed class HeroModelTests : IDisposable
{
    private const float Frame = 1f / 30f;

    private static readonly int Die = Animator.Hash("Die");

    private readonly MemoryLogger _logged = new();
    private readonly Runtime _runtime;

    public HeroModelTests() => _runtime = new Runtime(new HostSettings { Logger = _logged });

    public static TheoryData<EHeroType> Heroes => [.. Enum.GetValues<EHeroType>()];

    public void Dispose()
    {
        _runtime.Dispose();
        Assert.Empty(_logged.Errors);
    }

    [Theory]
    [MemberData(nameof(Heroes))]
    public void Every_attack_ends_and_strikes_at_most_once_whatever_befalls_the_hero(EHeroType type)
    {
        var animator = Spawn(type);
        var random = new Random((int)type);
        var (attackingSince, blows, allBlows) = ((double?)null, 0, 0);
        foreach (var trigger in animator.GetBehaviours<AttackStateMachineTrigger>())
        {
            trigger.Attack.Subscribe(_ => (blows, allBlows) = (blows + 1, allBlows + 1));
            trigger.AttackExit.Subscribe(_ => attackingSince = null);
        }

        for (var frame = 0; frame < 5000; frame++)
        {
            if (attackingSince is null && random.Next(2) == 0)
            {
                (attackingSince, blows) = (Clock.Time, 0);
                animator.SetBool(AnimationKeys.Attack, true);
            }
            if (random.Next(10) == 0)
                animator.SetBool(AnimationKeys.Impact, true);
            if (random.Next(20) == 0)
                animator.SetBool(Die, random.Next(3) == 0);

            _runtime.Step(float.Lerp(1 / 240f, 0.1f, random.NextSingle()));

            Assert.InRange(blows, 0, 1);
            Assert.False(Clock.Time - attackingSince > 1, "The attack never ended.");
            Assert.False(animator.GetBool(Die) && attackingSince is not null, "The dead hero is still attacking.");
        }
        Assert.True(allBlows > 100);
    }

    [Theory]
    [MemberData(nameof(Heroes))]
    public void A_blow_lands_promptly_and_its_clip_ends_before_the_weapon_is_ready(EHeroType type)
    {
        var reload =
            Match.Content.Weapons.Melee.GetWeaponInfo(type)?.ReloadTimeS
            ?? Match.Content.Weapons.Range.GetWeaponInfo(type)!.ReloadTimeS;

        Assert.All(
            Match.Content.Looks[type].Moves.Strikes,
            strike =>
            {
                Assert.InRange(strike.Clip.Length * strike.Lands, 0.15f, 0.3f);
                Assert.InRange(strike.Clip.Length, 0, reload - Frame);
            }
        );
    }

    [Theory]
    [InlineData(EHeroType.Paladin, 0, 1)]
    [InlineData(EHeroType.Rogue, 0, 1)]
    [InlineData(EHeroType.Rogue, 0, -1)]
    [InlineData(EHeroType.Monk, 1, 0)]
    [InlineData(EHeroType.Monk, -1, 0)]
    public void A_planted_foot_keeps_its_place_on_the_ground(EHeroType type, float x, float y)
    {
        const float Moment = 0.005f;
        var animator = Spawn(type);
        animator.SetFloat(AnimationKeys.X, x);
        animator.SetFloat(AnimationKeys.Y, y);
        var velocity = new Vector3(x, 0, y) * Match.Content.Heroes.GetHeroInfoByType(type)!.Parameters.Speed;
        var landed = false;
        animator.EventRaised += _ => landed = true;
        while (!landed)
            _runtime.Step(Moment);

        var planted = RightFoot();
        _runtime.Step(0.08f);

        Assert.InRange(Vector3.Distance(planted, RightFoot()), 0, 0.03f);

        Vector3 RightFoot()
        {
            var pose = new BonePose[animator.Skeleton.Bones.Count];
            animator.SamplePose(pose);
            return pose[animator.Skeleton.IndexOf("footR")].Position + velocity * (float)Clock.Time;
        }
    }

    [Fact]
    public void Running_striking_and_posing_allocate_nothing()
    {
        var animator = Spawn(EHeroType.Warrior);
        var renderer = animator.Object.Get<HeroRenderer>();
        animator.SetFloat(AnimationKeys.Y, 1);
        Play();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Play()
        {
            for (var frame = 0; frame < 100; frame++)
            {
                animator.SetBool(AnimationKeys.Attack, true);
                _runtime.Step(Frame);
                renderer.Pose();
            }
        }
    }

    private static Animator Spawn(EHeroType type)
    {
        var animator = Match.Content.Looks.Models(Match.Content.Heroes).Get(type).Instantiate().Get<Animator>();
        animator.SetFloat(AnimationKeys.Speed, 1);
        return animator;
    }
}
