using R3;

namespace Pennon.Engine.Canvases;

/// <summary>A switch that each click flips. Showing its state is up to whoever listens to it.</summary>
public sealed class UiToggle : UiControl, IClickHandler
{
    private readonly Subject<bool> _changed = new();

    public Observable<bool> Changed => _changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            _changed.OnNext(value);
        }
    }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (Interactable)
            IsOn = !IsOn;
    }
}
