/*
 * Builds two still scenes, a line-up and a grid of poses, and has the album photograph each. Lawn
 * must come first, because Run steps Runtime.Current and the album photographs it. Stand then adds
 * one hero at a time: it starts an animation, steps the whole runtime until the wanted instant and
 * switches that hero's animator off. The heroes share one runtime, so those already standing live
 * through the steps of the later ones. Each scene disposes its runtime before the next begins.
 */
using Db;
using Db.Heroes;
using Game.Animations;
using Pennon.Desktop.Rendering;
using Pennon.Engine.Animation;
using Pennon.Engine.Graphics;
using Templates;
using Templates.Heroes;

namespace Pennon.Lab.Shots;

/// <summary>The heroes on a lawn, with no match round them.</summary>
internal static class HeroShots
{
    private const float Moment = 0.01f;

    public static void Take(Album album, GameContent content)
    {
        TakeLineUp(album, content);
        TakePoses(album, content);
    }

    private static void TakeLineUp(Album album, GameContent content)
    {
        using var runtime = Lawn();
        var heroes = content.Heroes.Heroes;
        foreach (var (index, hero) in heroes.Index())
        {
            // Centres the row on zero whatever the number of heroes: five get -2, -1, 0, 1 and 2.
            // The same number fans them out, so the first of five turns to 166 degrees and the
            // last to 194.
            var across = index - (heroes.Count - 1) / 2f;
            // Whole-number division: of five heroes the first two are blue and the other three
            // red.
            var team = index < heroes.Count / 2 ? ETeamType.Blue : ETeamType.Red;
            Stand(content, hero, team, new Vector3(across * 0.95f, 0, 0), yaw: 180 + across * 7, _ => Run(0.1f));
        }
        album.Take(
            "heroes",
            Viewpoint.LookingAt(new Vector3(-0.2f, 0.72f, 0), from: new Vector3(0, 1.25f, -7.4f), 27.5f)
        );
    }

    private static void TakePoses(Album album, GameContent content)
    {
        using var runtime = Lawn();
        var heroes = content.Heroes.Heroes;
        // The order here is the order of the rows. Row 0 lies at z = 3.9, farthest from the
        // camera, and row 3 at -3.9. The 1.5 in the place below is the middle of four rows, so it
        // must change with the number of poses.
        Action<Animator, HeroLook>[] poses = [Running, Striking, Hit, Dead];
        foreach (var (row, pose) in poses.Index())
        foreach (var (column, hero) in heroes.Index())
        {
            var place = new Vector3((column - (heroes.Count - 1) / 2f) * 1.55f, 0, (1.5f - row) * 2.6f);
            var team = row % 2 == 0 ? ETeamType.Blue : ETeamType.Red;
            Stand(content, hero, team, place, yaw: 135, animator => pose(animator, content.Looks[hero.Type]));
        }
        album.Take("poses", Viewpoint.LookingAt(new Vector3(0, 0, -0.3f), from: new Vector3(0, 20, -32), 9.6f));
    }

    private static void Running(Animator animator, HeroLook look)
    {
        animator.SetFloat(AnimationKeys.Y, 1);
        Run(0.45f);
    }

    private static void Striking(Animator animator, HeroLook look)
    {
        animator.SetInteger(AnimationKeys.AttackStrike, 1);
        animator.SetBool(AnimationKeys.Attack, true);
        // Stops part-way through the clip, at its length times Lands: a clip of 1.2 seconds with
        // Lands at 0.4 runs for 0.48 seconds.
        Run(look.Moves.Strikes[0].Clip.Length * look.Moves.Strikes[0].Lands);
    }

    private static void Hit(Animator animator, HeroLook look)
    {
        animator.SetBool(AnimationKeys.Impact, true);
        Run(0.08f);
    }

    private static void Dead(Animator animator, HeroLook look)
    {
        animator.SetBool(Animator.Hash("Die"), true);
        Run(1.5f);
    }

    /// <summary>Places a hero, and freezes it where the pose leaves it.</summary>
    private static void Stand(
        GameContent content,
        HeroInfo hero,
        ETeamType team,
        Vector3 place,
        float yaw,
        Action<Animator> pose
    )
    {
        var model = HeroModelTemplate.Of(content.Looks[hero.Type], hero.Parameters.Speed).Instantiate();
        model.Transform.Position = place;
        model.Transform.Rotation = Quaternion.Euler(0, yaw, 0);
        model.Object.Get<HeroRenderer>().DefaultTeam = team;
        model.Animator.SetFloat(AnimationKeys.Speed, 1);
        pose(model.Animator);
        // Without this, the steps run for the next heroes would carry this one on past its pose.
        // The pose has to run first, while the animator still moves.
        model.Animator.Enabled = false;
    }

    private static void Run(float seconds)
    {
        // Rounds to the nearest whole number of steps. Repeated subtraction leaves a tiny
        // remainder, and comparing with half a step keeps that from adding one: 0.08 seconds gives
        // eight steps.
        for (; seconds > Moment / 2; seconds -= Moment)
            Runtime.Current.Step(Moment);
    }

    /// <summary>
    /// The caller owns the runtime and must dispose it.
    /// </summary>
    private static Runtime Lawn()
    {
        const float far = 200;
        Vector3[] corners = [new(-far, 0, -far), new(0, 0, far), new(far, 0, -far)];
        var grass = new Mesh(corners, [.. corners.Select(_ => Color.Hex(0x86B85A))]);

        var runtime = new Runtime();
        var lawn = new SceneObject("Lawn");
        lawn.Add(new MeshRenderer(grass) { IsStatic = true, CastsShadow = false });
        lawn.Add(
            new Atmosphere
            {
                SunDirection = new Vector3(-0.5f, 0.72f, -0.5f),
                HazeStart = 45,
                HazeEnd = 140,
            }
        );
        runtime.Scenes.Place(lawn);
        return runtime;
    }
}
