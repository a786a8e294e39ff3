/*
 * Checks that heroes move, stop, animate and sense the ground properly. The tests start a match of
 * their own, because the long walk needs a different map for each case. Player movement goes
 * through Thumbs, so touches, control and physics all take part, while bots are moved through
 * their entity's desired position. The long walk feeds random input to every arena and checks its
 * rules after each frame.
 */
using Core.Utils;
using Db;
using Game.Animations;
using Pennon.Engine.Physics;
using Pennon.Lab.Hosting;

namespace Pennon.Tests.Views;

public sealed class WalkingTests
{
    /// <summary>
    /// One case for each map that is not the tutorial, so a map added to the content is walked as
    /// well.
    /// </summary>
    public static TheoryData<string> Arenas =>
        [.. Match.Content.Maps.Base.GetMaps().Where(map => !map.isCtfTutorial).Select(map => map.Name)];

    [Fact]
    public void The_stick_and_the_touch_pad_work_at_the_same_time()
    {
        using var match = Match.Start();
        var thumbs = new Thumbs(match);
        var body = match.Player.Entity.transform.Value;
        thumbs.Push(Vector2.UnitY);
        match.Step();
        // Taken after the stick is already at work, so the single frame of the swipe must show
        // both a turn and a move along the old facing.
        var (place, facing) = (body.Position, body.Forward);

        thumbs.Swipe(new Vector2(60, 0));

        Assert.True(Vector3.SignedAngle(facing, body.Forward, Vector3.Up) > 1);
        Assert.True(Vector3.Dot(body.Position - place, facing) > 0.05f);
    }

    [Theory]
    [MemberData(nameof(Arenas))]
    public void Minutes_of_random_input_never_take_the_hero_through_a_wall_or_off_the_map_nor_leave_it_stuck(string map)
    {
        using var match = Match.Start(new GameSetup { Map = map });
        var thumbs = new Thumbs(match);
        // The fixed seed gives the same input on each run, so a failure can be repeated.
        var random = new Random(1);
        var mesh = Runtime.Current.Navigation.Ground!.Mesh;
        var player = match.Player;
        var walls = LayerTable.GetMask(Layers.Collider);
        // Spreads a number from 0 to 1 evenly over -size to size: 0.75 with a size of 14 gives 7.
        float Any(float size) => (random.NextSingle() * 2 - 1) * size;

        var (lastFree, lastPlace, wallTouches) = (Clock.Time, player.Position, 0);
        // Frames last about 0.052 s on average, so 12,000 of them make some ten minutes of play.
        for (var frame = 0; frame < 12_000; frame++)
        {
            // A random walk would never leave its corner of the map.
            if (
                frame % 300 == 0
                && mesh.Nearest(new Vector3(Any(14), 0, Any(16))) is { } place
                && mesh.Connects(place, match.BlueBase)
            )
                player.PlaceAt(place);
            if (frame % 25 == 0)
                thumbs.Push(new Vector2(Any(1), Any(1)).Normalized);

            // Noted after any move to a new place, so that such a jump is not taken for a step
            // through a wall. Frame lengths vary from 1/240 s to 0.1 s to try both small and large
            // steps.
            var (before, delta) = (player.Position, float.Lerp(1 / 240f, 0.1f, random.NextSingle()));
            // A swipe steps the match itself, so exactly one of the two branches advances the
            // frame.
            if (frame % 7 == 0)
                thumbs.Swipe(new Vector2(Any(40), Any(40)), delta);
            else
                match.Step(delta: delta);

            // The ray below follows this step at 0.15 above the ground; a wall met within its
            // length means that the hero went through it.
            var step = player.Position - before;
            Assert.False(
                Cast.Ray(new Ray(before + Vector3.Up * 0.15f, step.Normalized), out _, step.Length(), walls),
                $"Crossed a wall at {before}"
            );
            Assert.Equal(0, player.Position.Y, 0.08f);
            Assert.True(
                Vector3.Distance(mesh.Nearest(player.Position)!.Value, player.Position) < 1.5f,
                $"Off the map at {player.Position}"
            );

            // Counts as free only after more than 0.3 from the last noted place, so trembling on
            // the spot does not reset the 12 seconds.
            if (Vector3.Distance(lastPlace, player.Position) > 0.3f)
                (lastFree, lastPlace) = (Clock.Time, player.Position);
            Assert.True(Clock.Time - lastFree < 12, $"Stuck at {lastPlace}");
            wallTouches += player.Entity.collisionFlags.Value.HasFlag(CollisionFlags.Sides) ? 1 : 0;
        }

        // Guards the test itself: a walk that seldom touched a wall would pass the checks above
        // without proving much.
        Assert.True(wallTouches > 500, "The walk hardly met a wall");
    }

    [Fact]
    public void A_running_bot_animates_at_its_share_of_top_speed_and_its_entity_follows_it()
    {
        using var match = Match.Start();
        var bot = match.Enemies[0];
        var animator = bot.Entity.heroModel.Value.Animator;

        bot.Entity.ReplaceDesiredPosition(match.BlueBase);
        match.Wait(2);

        Assert.InRange(animator.GetFloat(AnimationKeys.Y), 0.8f, 1.001f);
        Assert.Equal(bot.Entity.transform.Value.Position, bot.Position);

        bot.Entity.RemoveDesiredPosition();
        match.Wait(1.5f);
        Assert.Equal(0, animator.GetFloat(AnimationKeys.Y), 0.01f);
    }

    [Fact]
    public void A_hero_who_runs_as_the_match_ends_comes_to_a_stand()
    {
        using var match = Match.Start();
        new Thumbs(match).Push(Vector2.UnitY);
        match.Step(10);

        match.Action.CreateEntity().isGameOver = true;
        match.Step(10);

        // The stick was never let go, so it is the end of the match that has to bring the speed to
        // exactly 0.
        Assert.Equal(0, match.Player.Entity.heroModel.Value.Animator.GetFloat(AnimationKeys.Y));
    }

    [Fact]
    public void A_hero_stands_on_the_surface_that_it_entered_until_it_leaves_it()
    {
        using var match = Match.Start();
        var start = match.Player.PlaceAt(match.BlueBase);
        // Hangs 50 above the start, clear of the ground, so that only this trigger can set the
        // surface.
        var puddle = new SceneObject("Puddle") { Transform = { Position = start + Vector3.Up * 50 } };
        puddle.Add(new BoxCollider(Vector3.One) { IsTrigger = true });
        puddle.Add(new Ecs.Views.SurfaceTypeTrigger(ESurfaceType.Water));
        Runtime.Current.Scenes.Place(puddle);
        var hero = match.Friends[0];

        hero.PlaceAt(puddle.Transform.Position);
        Assert.Equal(ESurfaceType.Water, hero.Entity.surfaceType.Value);

        // The trigger is 1 wide, so one unit to the side is outside it.
        hero.PlaceAt(puddle.Transform.Position + Vector3.Right);
        Assert.Equal(ESurfaceType.Ground, hero.Entity.surfaceType.Value);
    }
}
