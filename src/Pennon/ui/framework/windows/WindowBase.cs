/*
 * Spreads a window's state over its controllers. Injection calls AddControllers, which fills the
 * list in drawing order; SetState then gives each controller the state with its index as Order,
 * Back undoes one state on each, and both finish in ProcessState.
 */
using VornUi.Interfaces;
using VornUi.Models;

namespace VornUi;

/// <summary>A window made of controllers. The one added first is drawn on top.</summary>
public abstract class WindowBase : Window
{
    private readonly List<IUiController> _controllers = [];

    [Inject]
    private readonly Container _container = null!;

    public override void SetState(UiWindowState state)
    {
        for (var i = 0; i < _controllers.Count; i++)
            _controllers[i].SetState(new UiControllerState(state.IsActive, state.InFocus, i));
        ProcessState();
    }

    public override void Back()
    {
        foreach (var controller in _controllers)
            controller.Back();
        ProcessState();
    }

    public override IUiElement[] GetUiElements() =>
        [.. _controllers.SelectMany(controller => controller.GetUiElements())];

    [Inject]
    protected abstract void AddControllers();

    protected void AddController<T>()
        where T : class, IUiController => _controllers.Add(_container.Resolve<T>());

    private void ProcessState()
    {
        // All views are ordered before any is shown or hidden, so a view that appears is already
        // in its place.
        foreach (var controller in _controllers)
            controller.ProcessStateOrder();
        foreach (var controller in _controllers)
            controller.ProcessState();
    }
}
