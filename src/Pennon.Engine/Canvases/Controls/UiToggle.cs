using R3;

namespace Pennon.Engine.Canvases;

/// <summary>A switch that each click flips. Showing its state is up to whoever listens to it.</summary>
public sealed class UiToggle : UiControl, IClickHandler
{
    private readonly Subject<bool> _changed = new();
    private readonly Subject<Unit> _clicked = new();

    public Observable<bool> Changed => _changed;

    /// <summary>Flipped by a finger, and not by code.</summary>
    public Observable<Unit> Clicked => _clicked;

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
        if (!Interactable)
            return;

        IsOn = !IsOn;
        _clicked.OnNext(Unit.Default);
    }
}
