/*
 * Restates IWindow as an abstract class, leaving all behaviour to subclasses such as WindowBase.
 */
using VornUi.Interfaces;
using VornUi.Models;

namespace VornUi;

public abstract class Window : IWindow
{
    public abstract string Name { get; }

    public abstract void SetState(UiWindowState state);

    public abstract void Back();

    public abstract IUiElement[] GetUiElements();
}
