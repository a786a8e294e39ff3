/*
 * Forwards to the given filter and holds no state of its own.
 */
using VornUi.Interfaces;

namespace VornUi.Managers;

public sealed class UiFilterManager(IUiFilter filter)
{
    public void SetFilter(List<int> objectIds) => filter.SetFilter(objectIds);

    public void DropFilter() => filter.DropFilter();
}
