using Pennon.Engine.Canvases;
using Pennon.Lab.Hosting;
using Pennon.Lab.Players;

namespace Pennon.Tests.Tutorial;

/// <summary>Whatever a player has done, doing what the tutorial asks from then on gets them to its end.</summary>
public sealed class DeadEndTests
{
    private static readonly Dictionary<string, Action<Lesson>> Mischief = new()
    {
        ["kills the bot"] = lesson => Shoot(lesson, lesson.Player, lesson.Bot),
        ["dies"] = lesson => lesson.Player.Kill(),
        ["runs to the flag"] = lesson => lesson.Player.PlaceAt(lesson.Match.RedFlag.position.Value),
        ["runs to the flag and home"] = lesson =>
        {
            lesson.Player.PlaceAt(lesson.Match.RedFlag.position.Value);
            lesson.Player.PlaceAt(lesson.Match.BlueBase);
        },
        ["drops the flag at the bot's feet"] = lesson =>
        {
            lesson.Player.PlaceAt(lesson.Match.RedFlag.position.Value);
            lesson.Player.PlaceAt(lesson.Bot.Position + Vector3.Right * 0.6f);
            lesson.Player.Kill();
        },
        ["opens the settings"] = lesson =>
        {
            lesson.Hands.Tap(ControlRole.Menu);
            lesson.Match.Wait(2f);
        },
    };

    public static TheoryData<Step> Steps => [.. Enum.GetValues<Step>()];

    public static MatrixTheoryData<Step, string> StepsAndMischief => new(Enum.GetValues<Step>(), Mischief.Keys);

    [Theory]
    [MemberData(nameof(StepsAndMischief))]
    public void Nothing_done_out_of_turn_strands_the_player(Step step, string deed)
    {
        // Under the step's pop-up, while the view is being turned, and when the task has been set.
        foreach (var secondsAfterPopUps in new float?[] { null, 0f, 2f })
        {
            using var lesson = new Lesson(step);
            if (secondsAfterPopUps is { } seconds)
            {
                lesson.ReadPopUps();
                lesson.Match.Wait(seconds);
            }

            Mischief[deed](lesson);

            lesson.Finish();
        }
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void The_pilot_finishes_after_a_monkey_has_had_the_controls(Step step)
    {
        for (var seed = 1; seed <= 8; seed++)
        {
            using var lesson = new Lesson(step, seed);
            var monkey = new Monkey(seed);
            var end = Clock.Time + 10f * seed;

            lesson.Play(() => monkey.Act(GameHost.Frame), until: () => Clock.Time > end || lesson.IsOver);
            monkey.LetGo();

            lesson.Finish();
        }
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1.1f)]
    [InlineData(2f)]
    [InlineData(6f)]
    public void Holding_forward_through_every_pop_up_and_tapping_at_any_pace_is_enough(float secondsBetweenTaps)
    {
        using var lesson = new Lesson();
        var nextTap = 0.0;

        lesson.Play(Dawdle, until: () => lesson.IsOver);

        lesson.Finish();

        void Dawdle()
        {
            // As with the keys, whose finger lifts from the stick while a pop-up is shown.
            lesson.Hands.Steer(lesson.Match.Touches.WantsFreeCursor ? Vector2.Zero : Vector2.UnitY);
            if (lesson.Current == Step.LookAround)
                lesson.Hands.Drag(Vector2.UnitX * -20f);
            if (Clock.Time < nextTap)
                return;

            nextTap = Clock.Time + secondsBetweenTaps;
            if (!lesson.Hands.Tap(ControlRole.Confirm))
                lesson.Hands.Tap(ControlRole.Attack);
        }
    }

    [Fact]
    public void Pressing_a_pop_ups_button_twice_does_not_dismiss_the_next_one()
    {
        using var lesson = new Lesson();
        lesson.Match.Wait(1f);

        lesson.Match.Tap(ControlRole.Confirm);
        lesson.Match.Tap(ControlRole.Confirm);
        lesson.Match.Wait(2f);

        Assert.NotNull(lesson.Match.PointOf(ControlRole.Confirm));
        lesson.Finish();
    }

    private static void Shoot(Lesson lesson, Hero attacker, Hero target)
    {
        lesson
            .Match.Action.CreateEntity()
            .AddApplyDamage(attacker.Entity.uid.Value, target.Entity.uid.Value, target.Health);
        lesson.Match.Step();
    }
}
