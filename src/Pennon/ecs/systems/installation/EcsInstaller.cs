using Core.Models.MatchMode;
using Db.BuildSetting;
using Ecs.Bootstrap;
using Ecs.Extensions;

namespace Ecs.Installers;

/// <summary>Binds a match's contexts, systems and frame driver. The systems run in the order in which they are bound.</summary>
public sealed class EcsInstaller : IInstaller, IDisposable
{
    [Inject]
    private readonly IBuildSetting _buildSetting = null!;

    [Inject]
    private readonly IMatchModeService _matchModeService = null!;

    public void InstallBindings(Container container)
    {
        var name = container.Root?.Object.Name ?? nameof(EcsInstaller);
        var contexts = Contexts.sharedInstance;

        container.BindInstance<IDisposable>(this).AsTransient();

        // A system asks for the contexts that it works on, never for the holder of them all.
        container.BindInstance(contexts).WithId(name);
        container.BindInstance(contexts).WhenInjectedInto<GameEventSystems>();
        foreach (var context in contexts.allContexts)
            container.Bind(context.GetType()).FromInstance(context);

        var isDebug = _buildSetting.BuildType != BuildType.Release;
        EcsClientInstaller.Install(container, _matchModeService.CurrentMode, isDebug);
        container.Bind<GameEventSystems>().AsInterfaces().AsSelf();

        container.BindDestroyedCleanup<GameContext, GameEntity>(GameMatcher.Destroyed);
        container.BindDestroyedCleanup<InputContext, InputEntity>(InputMatcher.Destroyed);
        container.BindDestroyedCleanup<ActionContext, ActionEntity>(ActionMatcher.Destroyed);
        container.BindDestroyedCleanup<SignalContext, SignalEntity>(SignalMatcher.Destroyed);
        container.BindDestroyedCleanup<TutorialContext, TutorialEntity>(TutorialMatcher.Destroyed);

        container.BindInstance(contexts).WhenInjectedInto<MainBootstrap>();
        container.Bind<MainBootstrap>().AsInterfaces().WithArguments(name).NonLazy();
    }

    /// <summary>The frame driver resets the contexts, which leaves nothing to release here.</summary>
    public void Dispose() { }
}
