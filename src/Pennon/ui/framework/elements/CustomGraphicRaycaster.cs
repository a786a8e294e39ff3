/*
 * Lets the base raycaster collect its hits, then strips from the results what the filter does not
 * admit: everything under BlockAll, otherwise, once ids are set, objects whose InstanceId is not
 * among them.
 */
using Pennon.Engine.Canvases;
using VornUi.Interfaces;

namespace VornUi;

public sealed class CustomGraphicRaycaster : CanvasRaycaster, IUiFilter
{
    private readonly List<int> _filter = [];

    public bool BlockAll { get; set; }

    public void SetFilter(IEnumerable<int> objectIds) => _filter.AddRange(objectIds);

    public void SetFilter(params int[] objectIds) => _filter.AddRange(objectIds);

    public void DropFilter() => _filter.Clear();

    public override void Raycast(PointerEvent eventData, List<SceneObject> results)
    {
        base.Raycast(eventData, results);
        // Going backwards keeps the indices still to be visited valid after a RemoveAt.
        for (var i = results.Count - 1; i >= 0; i--)
        {
            if (BlockAll || (_filter.Count > 0 && !_filter.Contains(results[i].InstanceId)))
                results.RemoveAt(i);
        }
    }
}
