/*
 * Switches a view's object on and off and moves it among its siblings. Show and Hide change the
 * object and IsShow before calling their hook, so OnShow and OnHide already see the new state.
 */
using VornUi.Interfaces;

namespace VornUi.Abstracts;

public abstract class UiView : Component, IUiView
{
    public bool IsShow { get; private set; }

    public virtual void Show()
    {
        Object.SetActive(true);
        IsShow = true;
        OnShow();
    }

    public virtual void Hide()
    {
        Object.SetActive(false);
        IsShow = false;
        OnHide();
    }

    public virtual IUiElement[] GetUiElements() => [.. Object.FindAll<IUiElement>(includeInactive: false)];

    public virtual void SetOrder(int index)
    {
        // With 5 children, index 0 gives sibling 4 and index 1 gives 3; without a parent nothing
        // moves.
        if (Transform.Parent is { } parent)
            Transform.SiblingIndex = parent.ChildCount - 1 - index;
    }

    public virtual void SetParent(Transform parent) => Transform.SetParent(parent, keepWorldPose: false);

    public virtual void Destroy() => Object.Destroy();

    protected virtual void OnShow() { }

    protected virtual void OnHide() { }
}
