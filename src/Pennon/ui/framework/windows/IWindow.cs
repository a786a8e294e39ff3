using VornUi.Models;

namespace VornUi.Interfaces;

/// <summary>A named group of view controllers. Each <see cref="Back"/> undoes one <see cref="SetState"/>.</summary>
public interface IWindow
{
    string Name { get; }

    void SetState(UiWindowState state);

    void Back();

    IUiElement[] GetUiElements();
}

/// <summary>A window that opens over the current window instead of replacing it.</summary>
public interface IPopUp;

/// <summary>A window that stays visible, without focus, while another is open over it.</summary>
public interface INoneHidden;
