/*
 * Plays single steps of the tutorial against a running match. Each test builds its own Lesson, at
 * the first step or at a named one, and drives it with simulated touches and stepped time. Pop-ups
 * are read first where they would hold the step back, and the checks then look at the step the
 * lesson has moved on to or at the state of the match. The Lesson is disposed when its test ends.
 */
using Core.Models.MatchMode;
using Game.SceneLoading;
using Game.Services.Navigation;
using Game.Tutorial;
using Game.Tutorial.Tasks;
using Pennon.Engine.BehaviourTrees;
using Pennon.Engine.Canvases;

namespace Pennon.Tests.Tutorial;

public sealed class StepTests
{
    [Fact]
    public void The_last_step_stores_the_pass_and_offers_a_real_match()
    {
        using var lesson = new Lesson(Step.Capture);
        Assert.False(Match.Resolve<ITutorialDao>().CfTutorialPassed);

        lesson.Finish();
        Assert.Equal((1, 0), lesson.Match.Score);

        // The tap on Confirm has to start a loading by itself. FinishLoading then carries it
        // through, so the checks below see the new match and not the lesson.
        lesson.Play(() => lesson.Hands.Tap(ControlRole.Confirm), until: () => lesson.Match.Host.IsLoading);
        lesson.Match.Host.FinishLoading();
        lesson.Match.Wait(2f);
        Assert.Equal(EMatchMode.CaptureTheFlag, Match.Resolve<IMatchModeService>().CurrentMode);
        Assert.False(lesson.Match.Touches.WantsFreeCursor);
        Assert.False(lesson.Input.isBlockMove);
    }

    [Fact]
    public void The_first_walk_goes_only_forward_and_stops_after_four_units()
    {
        using var lesson = new Lesson();
        lesson.ReadPopUps();
        var start = lesson.Player.Position;

        // The stick is pushed diagonally, yet X may drift by only 0.01, so the sideways half of
        // the push must be dropped. The extra second afterwards would show a player who kept
        // walking past the upper limit of 4.25.
        lesson.Play(() => lesson.Hands.Steer(Vector2.One), until: () => lesson.Current != Step.Walk);
        lesson.Match.Wait(1f);

        Assert.Equal(start.X, lesson.Player.Position.X, tolerance: 0.01f);
        Assert.InRange(lesson.Player.Position.Z - start.Z, 4f, 4.25f);
    }

    /// <summary>
    /// Both the last direction and the final angle count. A turn of -44 falls one degree short, and
    /// a further -2 makes it -46. A turn of 60 is far enough but goes right; the -2 after it ends
    /// 58 degrees from the start with a drag to the left, which is enough.
    /// </summary>
    [Theory]
    [InlineData(new[] { -44f }, false)]
    [InlineData(new[] { -44f, -2f }, true)]
    [InlineData(new[] { 60f }, false)]
    [InlineData(new[] { 60f, -2f }, true)]
    public void Looking_around_takes_a_drag_to_the_left_that_ends_45_degrees_from_the_start(float[] turns, bool isDone)
    {
        using var lesson = new Lesson(Step.LookAround);
        lesson.ReadPopUps();

        Array.ForEach(turns, lesson.Turn);

        Assert.Equal(isDone ? Step.FindFlag : Step.LookAround, lesson.Current);
    }

    [Theory]
    [InlineData(ESwipeSide.Right, 60f, NodeStatus.Success)]
    [InlineData(ESwipeSide.Right, -60f, NodeStatus.Continue)]
    [InlineData(ESwipeSide.Any, 60f, NodeStatus.Success)]
    [InlineData(ESwipeSide.Any, -60f, NodeStatus.Success)]
    public void A_step_can_ask_for_a_drag_to_the_right_or_to_either_side(ESwipeSide side, float turn, NodeStatus answer)
    {
        using var lesson = new Lesson();
        lesson.ReadPopUps();
        var tree = new BehaviourTreeBuilder().Add(new PlayerRotateTask(lesson.Match.Game, lesson.Input, side)).Build();
        // The first tick enters the task before the drag is made, so the turn falls within its run
        // and the second tick gives the answer.
        tree.Tick();

        lesson.Turn(turn);

        Assert.Equal(answer, tree.Tick());
    }

    [Theory]
    [InlineData(180f, 0f, 1f / 30)]
    [InlineData(180f, 0f, 1f / 240)]
    [InlineData(180f, 0f, 1f / 10)]
    [InlineData(-90f, 1f, 1f / 30)]
    [InlineData(180f, -1f, 1f / 240)]
    public void The_view_is_turned_to_the_flag_and_handed_back_within_a_second(float yaw, float sideways, float frame)
    {
        using var lesson = new Lesson(Step.FindFlag);
        var place = Vector3.Forward * -5f;
        // The facing argument is a point to look at, so the yaw is turned into a point one unit
        // away from the place.
        lesson.Player.PlaceAt(place, facing: place + Quaternion.Euler(0f, yaw, 0f) * Vector3.Forward);
        lesson.ReadPopUps();
        Assert.True(lesson.Input.isBlockRotate);

        // Counts simulated time until the block on turning is lifted. The limit lies a little
        // above one second because whole frames are added up: at a tenth of a second, the check
        // still passes at 1.0 and fails at 1.1.
        for (var seconds = 0f; lesson.Input.isBlockRotate; seconds += frame)
        {
            Assert.True(seconds < 1.05f);
            lesson.Hands.Steer(Vector2.UnitX * sideways);
            lesson.Match.Step(delta: frame);
        }

        // Measured from where the player ends up, since steering sideways shifts the direction to
        // the flag during the turn. That is also why a moving player is allowed 3 degrees and a
        // standing one 0.3.
        var toFlag = (lesson.Match.RedBase - lesson.Player.Position).Flat;
        Assert.InRange(Vector3.Angle(lesson.Player.Entity.lookDirection.Value, toFlag), 0f, sideways == 0f ? 0.3f : 3f);
    }

    [Fact]
    public void The_dummy_guards_its_flag_does_no_harm_and_stays_dead()
    {
        using var lesson = new Lesson(Step.Kill);
        var (player, bot) = (lesson.Player, lesson.Bot);
        // Read before the pop-ups are dismissed, as the plain values to compare with: attack is
        // three times as high during the step and back to this value after it.
        var (attack, health) = (player.Weapon.attack.Value, player.Health);
        lesson.ReadPopUps();
        player.PlaceAt(lesson.Match.RedBase, facing: bot.Position);
        lesson.Match.Wait(5f);
        Assert.Equal(
            (false, health, 3f * attack),
            (player.Entity.hasFlagCarrier, player.Health, player.Weapon.attack.Value)
        );

        // The signed angle around the up axis is exactly the turn that brings the bot into view.
        // Flat removes the height difference, which would otherwise distort it.
        lesson.Turn(
            Vector3.SignedAngle(player.Entity.lookDirection.Value, (bot.Position - player.Position).Flat, Vector3.Up)
        );
        lesson.Play(() => lesson.Hands.Tap(ControlRole.Attack), until: () => lesson.Current != Step.Kill);
        // Five seconds is longer than the four within which heroes revive in an ordinary match, so
        // a bot that came back would be noticed.
        lesson.Match.Wait(5f);

        Assert.Equal((true, true, attack), (bot.IsDead, player.Entity.hasFlagCarrier, player.Weapon.attack.Value));
    }

    [Fact]
    public void The_trail_keeps_coming_until_the_goal_is_reached_and_ends_with_its_match()
    {
        using var lesson = new Lesson(Step.Capture);
        // Counts trails and not emitters: several playing emitters may hang under one
        // NavigationView, so the views are made distinct, and emitters without such a parent drop
        // out.
        int Sparks() =>
            lesson
                .Match.Host.Runtime.Stage.Emitters.Where(emitter => emitter.IsPlaying)
                .Select(emitter => emitter.Transform.Parent?.Object.Find<NavigationView>())
                .OfType<NavigationView>()
                .Distinct()
                .Count();
        Assert.Equal(0, Sparks());

        lesson.ReadPopUps();
        lesson.Match.Wait(20f);
        Assert.InRange(Sparks(), 2, 4);

        // Starts another match while the trail is still running, so a trail that outlived its own
        // match would be counted below.
        Match.Resolve<ISceneLoadingManager>().LoadNewGame(Match.Content.Maps.Base.GetMaps()[0].Scene);
        lesson.Match.Host.FinishLoading();
        lesson.Match.Wait(5f);
        Assert.Equal(0, Sparks());
    }
}
