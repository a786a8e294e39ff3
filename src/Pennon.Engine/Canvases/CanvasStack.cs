using System.Runtime.InteropServices;

namespace Pennon.Engine.Canvases;

/// <summary>The canvases that are shown.</summary>
public sealed class CanvasStack
{
    private readonly List<UiCanvas> _canvases = [];

    /// <summary>By camera depth, and by age where that is equal.</summary>
    public ReadOnlySpan<UiCanvas> BottomToTop
    {
        get
        {
            // A depth may change at any time. An insertion sort is stable, and costs nothing on a sorted handful.
            var canvases = CollectionsMarshal.AsSpan(_canvases);
            for (var i = 1; i < canvases.Length; i++)
            {
                for (var j = i; j > 0 && canvases[j].Camera.Depth < canvases[j - 1].Camera.Depth; j--)
                    canvases.Slice(j - 1, 2).Reverse();
            }
            return canvases;
        }
    }

    internal void Add(UiCanvas canvas)
    {
        _canvases.Add(canvas);
        canvas.FitScreen();
    }

    internal void Remove(UiCanvas canvas) => _canvases.Remove(canvas);

    internal void FitScreen() => _canvases.ForEach(static canvas => canvas.FitScreen());
}
