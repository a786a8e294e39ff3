/*
 * Follows one layer's active-window signal and, on each, snapshots that window's elements into
 * WindowData. Highlight, Reset and GetElementId parse their path and search that snapshot, so
 * elements appearing later stay unknown until the next signal.
 */
using R3;
using VornUi.Interfaces;
using VornUi.Models;
using VornUi.Signals;
using Path = VornUi.Models.Path;

namespace VornUi.Managers;

/// <summary>Finds the elements of a layer's active window by path. A path into another window finds none.</summary>
public sealed class UiMapperManager(SignalBus signalBus, EWindowLayer windowLayer) : IInitializable, IDisposable
{
    private readonly CompositeDisposable _disposables = [];

    public WindowData? WindowData { get; private set; }

    public void Initialize() =>
        signalBus
            .GetStream<SignalActiveWindow>(windowLayer)
            .Where(signal => signal.Window is not null)
            .Subscribe(signal => WindowData = new WindowData(signal.Window.Name, signal.Window.GetUiElements()))
            .AddTo(_disposables);

    public void Dispose() => _disposables.Dispose();

    public void Highlight(string path) => Find(path)?.Highlight();

    public void Reset(string path) => Find(path)?.Reset();

    public int? GetElementId(string path) => Find(path)?.Id;

    private IUiElement? Find(string text)
    {
        var path = new Path(text);
        // With no signal yet, the null Name matches no window and the result is null; in the
        // matching window an unknown element name throws.
        return WindowData?.Name == path.Window ? WindowData.GetElement(path.Element).Element : null;
    }
}
