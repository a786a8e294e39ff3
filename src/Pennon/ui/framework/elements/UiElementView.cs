/*
 * Takes an element's Id from its scene object's InstanceId, the number that raycast filtering
 * compares.
 */
using VornUi.Interfaces;

namespace VornUi.Abstracts;

public abstract class UiElementView : Component, IUiElement
{
    public abstract string Name { get; }

    public int Id => Object.InstanceId;

    public abstract void Highlight();

    public abstract void Reset();
}
