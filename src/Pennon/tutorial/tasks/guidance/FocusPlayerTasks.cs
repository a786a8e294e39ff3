/*
 * Subscribes to every frame on the first run, and the subscription outlives the task because the
 * shared composite owns it. Each turn creates an action entity with a look rotation, blended from
 * the camera's current one towards the subclass's point.
 */
using Pennon.Engine.BehaviourTrees;
using R3;

namespace Game.Tutorial.Tasks;

/// <summary>Succeeds at once, and goes on turning the camera towards a point until the subscriptions are disposed.</summary>
public abstract class AFocusPlayerOnObjectTask(GameContext game, ActionContext action, CompositeDisposable disposables)
    : ActionTask
{
    private const float BlendRate = 5f;

    protected abstract Vector3 GetPoint();

    protected override void OnFirstRun() => Observable.EveryUpdate().Subscribe(_ => Turn()).AddTo(disposables);

    private void Turn()
    {
        // Without a camera the frame is skipped, and the subscription goes on.
        if (game.cameraEntity is not { } camera)
            return;

        var goal = Quaternion.LookRotation(GetPoint() - camera.position.Value);
        // Each frame covers a share of what is left, so the turn slows down near the goal: 0.02 s
        // gives 0.1.
        action
            .CreateEntity()
            .AddPlayerLook(Quaternion.SlerpClamped(camera.rotation.Value, goal, Clock.DeltaTime * BlendRate));
    }
}

public sealed class FocusPlayerOnEntityTask(
    GameEntity target,
    GameContext game,
    ActionContext action,
    CompositeDisposable disposables
) : AFocusPlayerOnObjectTask(game, action, disposables)
{
    protected override Vector3 GetPoint() => target.RequirePoint();
}
