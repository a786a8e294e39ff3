/*
 * Turns a hero's clips and speed into an Animator. Build hands one parameter list and three
 * separately made layers to the constructor; each layer method creates its states, joins them with
 * transitions and wraps the result. Parameters drive the transitions, and Die plays a part in all
 * three layers, so a change to it reaches legs, attack and flinch alike.
 */
using Game.Animations;
using Pennon.Engine.Animation;

namespace Templates.Heroes;

/// <summary>The three state machines of a hero: legs, attack and flinch.</summary>
public static class HeroAnimator
{
    private const float Quick = 0.05f;
    private const float Soft = 0.15f;

    /// <summary>
    /// The conditions in this class repeat these names as plain strings, so a renamed entry must be
    /// renamed there too.
    /// </summary>
    private static readonly string[] Parameters = ["X", "Y", "Speed", "AttackState", "Attack", "Impact", "Die"];
    private static readonly Condition Dead = Condition.Is("Die");

    public static Animator Build(HeroMoves moves, float speed) =>
        new(moves.Skeleton, Parameters, MoveLayer(moves, speed), AttackLayer(moves), ImpactLayer(moves));

    private static AnimatorLayer MoveLayer(HeroMoves moves, float speed)
    {
        var move = new AnimatorState("Move", moves.Gait.Blend(moves.Idle, speed))
        {
            SpeedParameter = AnimationKeys.Speed,
        };
        var fall = new AnimatorState("Fall", moves.Fall);

        // A hero revives somewhere else, so there is nothing to fade from.
        return new AnimatorLayer(1, move.To(fall, Quick, Dead), fall.To(move, 0, Condition.Is("Die", false)));
    }

    /// <summary>A dead hero's attack passes through a strike as well, since only leaving one frees the weapon.</summary>
    private static AnimatorLayer AttackLayer(HeroMoves moves)
    {
        var ready = new AnimatorState("Ready");
        // Plays no clip: the transitions added in the loop lead out of it, according to
        // AttackState.
        var choose = new AnimatorState("Choose", null, new AttackStateMachine(moves.Strikes.Count, moves.ComboPause));
        List<AnimatorState> states = [ready.To(choose, 0, Condition.Is("Attack")), choose];
        foreach (var (index, (clip, lands)) in moves.Strikes.Index())
        {
            var strike = new AnimatorState($"Strike {index + 1}", clip, new AttackStateMachineTrigger(lands));
            // AttackState counts from 1 while the list counts from 0: strike 0 is entered on 1,
            // strike 2 on 3. A value of 0 matches no strike.
            choose.To(strike, Quick, Condition.Is("AttackState", index + 1));
            states.Add(strike.To(ready, Soft, Dead).Then(ready, Soft));
        }
        return new AnimatorLayer(0, [.. states]);
    }

    private static AnimatorLayer ImpactLayer(HeroMoves moves)
    {
        var calm = new AnimatorState("Calm");
        var flinch = new AnimatorState("Flinch", moves.Flinch, new ImpactStateMachine());
        return new AnimatorLayer(
            0,
            calm.To(flinch, 0, Condition.Is("Impact")),
            flinch.To(calm, Quick, Dead).Then(calm, Soft)
        );
    }
}
