using VornUi.Models;

namespace VornUi.Interfaces;

/// <summary>Drives one view. Its states form a stack; nothing shows until they are processed.</summary>
public interface IUiController
{
    bool IsActive { get; }

    bool InFocus { get; }

    void SetState(UiControllerState state);

    void ProcessStateOrder();

    void ProcessState();

    /// <summary>Undoes one <see cref="SetState"/>.</summary>
    void Back();

    IUiElement[] GetUiElements();
}
