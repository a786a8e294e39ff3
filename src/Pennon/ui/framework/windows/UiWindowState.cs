/*
 * Holds the states handed down to windows and controllers. A private constructor limits window
 * states to three shared instances, so focus without activity cannot be expressed there; a
 * controller state adds its order and is built freely.
 */
namespace VornUi.Models;

public sealed record UiWindowState
{
    public static readonly UiWindowState IsActiveAndFocus = new(true, true);
    public static readonly UiWindowState IsActiveNotFocus = new(true, false);
    public static readonly UiWindowState NotActiveNotFocus = new(false, false);

    private UiWindowState(bool isActive, bool inFocus) => (IsActive, InFocus) = (isActive, inFocus);

    public bool IsActive { get; }

    public bool InFocus { get; }
}

/// <param name="Order">The controller's place in its window, 0 for the top-most view.</param>
public readonly record struct UiControllerState(bool IsActive, bool InFocus, int Order);
