/*
 * Pairs one view with a stack of requested states. SetState and Back only choose the current
 * state; ProcessStateOrder then places the view, and ProcessState compares that state with
 * IsActive and InFocus, calling the view and the hooks only on a change.
 */
using VornUi.Interfaces;
using VornUi.Models;

namespace VornUi.Abstracts;

public abstract class UiController<T> : IUiController
    where T : class, IUiView
{
    [Inject]
    protected readonly T View = null!;

    private readonly Stack<UiControllerState> _states = [];
    private readonly UiControllerState _defaultState = new(IsActive: false, InFocus: false, Order: 0);
    private UiControllerState _currentState;

    public bool IsActive { get; private set; }

    public bool InFocus { get; private set; }

    public virtual void SetState(UiControllerState state)
    {
        _currentState = state;
        _states.Push(state);
    }

    public virtual void ProcessStateOrder()
    {
        // Skipped for an inactive state, so a view about to be hidden keeps its place among its
        // siblings.
        if (_currentState.IsActive)
            View.SetOrder(_currentState.Order);
    }

    public virtual void ProcessState()
    {
        if (IsActive != _currentState.IsActive)
        {
            IsActive = _currentState.IsActive;
            if (IsActive)
                Show();
            else
                Hide();
        }

        if (InFocus != _currentState.InFocus)
        {
            InFocus = _currentState.InFocus;
            OnHasFocus(InFocus);
        }
    }

    public virtual void Back()
    {
        // The first pop drops the current state; the second takes out the one beneath, because
        // SetState pushes it again. With A then B stacked, A returns; with only A, the default
        // state hides the view.
        _states.TryPop(out _);
        if (_states.TryPop(out var previous))
            SetState(previous);
        else
            _currentState = _defaultState;
    }

    public virtual IUiElement[] GetUiElements() => View.GetUiElements();

    protected virtual void OnShow() { }

    protected virtual void OnHide() { }

    protected virtual void OnHasFocus(bool inFocus) { }

    private void Show()
    {
        View.Show();
        OnShow();
    }

    private void Hide()
    {
        View.Hide();
        OnHide();
    }
}
