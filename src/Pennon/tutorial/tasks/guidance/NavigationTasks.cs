/*
 * One task starts the navigation service's trail and the other stops it. The trail belongs to the
 * service, so it goes on after the first task has ended.
 */
using Ecs.Extensions;
using Game.Services.Navigation;
using Pennon.Engine.BehaviourTrees;

namespace Game.Tutorial.Tasks;

/// <summary>Starts a trail from wherever the player is to wherever the target is.</summary>
public sealed class ShowNavigationToEntityTask(
    GameContext game,
    INavigationService navigationService,
    GameEntity target
) : ActionTask
{
    private const float RepeatRateS = 1.5f;

    /// <summary>
    /// Both ends are passed as functions, so later sparks follow a player or target that has moved.
    /// </summary>
    protected override void OnFirstRun() =>
        navigationService.StartNavigate(
            () => game.playerEntity!.GetPosition(),
            () => target.position.Value,
            RepeatRateS
        );
}

public sealed class RemoveNavigationToEntityTask(INavigationService navigationService) : AInstantTask
{
    protected override void Perform() => navigationService.Stop();
}
