/*
 * Takes over the pilot's frame while a tutorial step is active: Act hands it to Follow, which
 * picks a goal, a turn or a fight by the step's name and carries it out with the running, facing
 * and fighting methods of normal play.
 */
using Db;
using Ecs.Extensions;

namespace Pennon.Lab.Players;

// In the tutorial the pilot does what the step asks and nothing else, so a step that leads nowhere leaves it stuck.
public sealed partial class Pilot
{
    private readonly TutorialContext _tutorial = Contexts.sharedInstance.tutorial;
    /// <summary>
    /// Chosen on the first MoveJoystick frame and then kept, because a farther base worked out anew
    /// each frame would switch once the hero is past halfway, and send it back.
    /// </summary>
    private Vector3? _firstWalk;

    private void Follow(TutorialEntity step, float delta)
    {
        switch (step.stepName.Value.AsSpan().Trim())
        {
            case "MoveJoystick":
                Approach(_firstWalk ??= FartherBase(), delta);
                break;
            case "RotateCamera":
                Stand();
                // Taken from the current rotation on each frame, so the direction moves on as the
                // hero's rotation changes.
                Face(Hero.rotation.Value * -Vector3.Right, delta);
                break;
            case "MoveTowardsFlag" or "PickUpTheFlag":
                Approach(EnemyFlag.position.Value, delta);
                break;
            case "KillEnemy":
                Fight(_foe ??= _heroes.First(hero => hero.isAi), delta);
                break;
            case "CaptureTheFlag":
                Approach(game.GetTeamBase(ETeamType.Blue).position.Value, delta);
                break;
            default:
                throw new InvalidOperationException($"The pilot has not learnt the step {step.stepName.Value}");
        }
    }

    private void Approach(Vector3 goal, float delta) => Face(RunTo(goal, delta), delta);

    private Vector3 FartherBase() =>
        Enum.GetValues<ETeamType>()
            .Select(team => game.GetTeamBase(team).position.Value)
            .MaxBy(place => Vector3.Distance(place, Position));
}
