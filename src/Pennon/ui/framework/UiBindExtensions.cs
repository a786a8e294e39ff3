using VornUi.Interfaces;
using VornUi.Managers;
using VornUi.Signals;

namespace VornUi;

public static class UiBindExtensions
{
    /// <summary>A windows controller subscribes before anything else in its context can open a window.</summary>
    private const int WindowsControllerOrder = -1000;

    /// <summary>Binds a controller and its view, a copy of the template that starts hidden under the parent.</summary>
    public static void BindUiView<TController, TView>(this Container container, Template template, Transform parent)
        where TController : IUiController
        where TView : Component, IUiView
    {
        container.Bind<TController>().AsInterfaces().AsSelf().AsSingle();
        container
            .Bind<TView>()
            .AsInterfaces()
            .AsSelf()
            .AsSingle()
            .FromMethod(owner =>
            {
                var copy = owner.Instantiate(template, parent);
                copy.SetActive(false);
                return copy.Get<TView>();
            });
    }

    public static void BindUiSignals(this Container container, EWindowLayer layer)
    {
        container.Signals.Declare<SignalOpenWindow>(layer);
        container.Signals.Declare<SignalOpenRootWindow>(layer);
        container.Signals.Declare<SignalBackWindow>(layer);
        container.Signals.Declare<SignalActiveWindow>(layer);
        container.Signals.Declare<SignalFocusWindow>(layer);
        container.Signals.Declare<SignalCloseWindow>(layer);
    }

    /// <summary>Binds a layer's windows controller with a window state of its own, and the layer's element map.</summary>
    public static void BindWindowsController<T>(this Container container, EWindowLayer layer)
        where T : IWindowsController
    {
        container.BindLayerController<T>(layer);

        var windowState = new WindowState();
        container.BindInstance<IWindowState>(windowState);
        container.BindInstance(windowState).WhenInjectedInto<T>();
        container.Bind<UiMapperManager>().AsInterfaces().AsSelf().AsSingle().WithArguments(layer).NonLazy();
    }

    internal static void BindLayerController<T>(this Container container, EWindowLayer layer)
        where T : IWindowsController
    {
        container.SetExecutionOrder<T>(WindowsControllerOrder);
        container.Bind<T>().AsInterfaces().AsSingle().WithArguments(layer).NonLazy();
    }
}
