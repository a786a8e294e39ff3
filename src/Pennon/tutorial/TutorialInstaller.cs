/*
 * Binds the tutorial service and the step factories, which reach the service as one list through
 * their shared interface.
 */
using Game.Tutorial.Impl;
using Game.Tutorial.Steps;

namespace Installers;

/// <summary>The steps are played in the order in which they are bound.</summary>
public sealed class TutorialInstaller : IInstaller
{
    private const float ForwardDistance = 4f;

    public void InstallBindings(Container container)
    {
        container.Bind<TutorialService>().AsInterfaces();
        // The argument fills the constructor's plain float, which the factory passes on to
        // PlayerMoveTask as the distance to walk.
        container.Bind<MoveJoystickStepFactory>().AsInterfaces().WithArguments(ForwardDistance);
        container.Bind<RotateCameraStepFactory>().AsInterfaces();
        container.Bind<MoveTowardsFlagStepFactory>().AsInterfaces();
        container.Bind<KillEnemyStepFactory>().AsInterfaces();
        container.Bind<PickUpTheFlagStepFactory>().AsInterfaces();
        container.Bind<CaptureTheFlagStepFactory>().AsInterfaces();
    }
}
