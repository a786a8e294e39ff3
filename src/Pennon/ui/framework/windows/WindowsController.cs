using R3;
using VornUi.Interfaces;
using VornUi.Models;
using VornUi.Signals;

namespace VornUi;

/// <summary>
/// Keeps the stack of one layer's open windows. Opening a window demotes what lies under it; going back undoes
/// those demotions.
/// </summary>
public class WindowsController(
    Container container,
    SignalBus signalBus,
    IReadOnlyList<IWindow> windows,
    WindowState windowState,
    EWindowLayer windowLayer
) : IWindowsController, IInitializable, IDisposable
{
    private readonly Stack<IWindow> _windowsStack = [];
    private readonly CompositeDisposable _disposables = [];

    /// <summary>The last window made active that is not a pop-up.</summary>
    private IWindow? _window;

    public IReadOnlyCollection<IWindow> Windows => _windowsStack;

    public void Initialize()
    {
        signalBus.GetStream<SignalOpenWindow>(windowLayer).Subscribe(OnOpen).AddTo(_disposables);
        signalBus.GetStream<SignalBackWindow>(windowLayer).Subscribe(_ => OnBack()).AddTo(_disposables);
        signalBus.GetStream<SignalOpenRootWindow>(windowLayer).Subscribe(_ => OnOpenRootWindow()).AddTo(_disposables);
    }

    public void Dispose() => _disposables.Dispose();

    public void Reset()
    {
        while (_windowsStack.Count > 0)
            OnBack();
        _window = null;
    }

    /// <summary>The pop-ups that are visible at the top of <paramref name="opened"/>, deepest first.</summary>
    private static Stack<IWindow> GetPopupsOpened(List<IWindow> opened) =>
        new(opened.TakeWhile(window => window is IPopUp).Where((popUp, depth) => depth == 0 || popUp is INoneHidden));

    private void OnOpen(SignalOpenWindow signal)
    {
        var window = signal.Type is { } type
            ? (IWindow)container.Resolve(type)
            : windows.FirstOrDefault(candidate => candidate.Name == signal.Name);
        Open(window ?? throw new ArgumentException($"[WindowsController] No window is named \"{signal.Name}\""));
    }

    private void Open(IWindow window)
    {
        var isPopUp = window is IPopUp;
        if (_windowsStack.TryPeek(out var top))
            Demote(top, isPopUp);

        _windowsStack.Push(window);
        window.SetState(UiWindowState.IsActiveAndFocus);
        ActiveAndFocus(window, isPopUp);
    }

    private void Demote(IWindow top, bool underPopUp)
    {
        var demoted = top is INoneHidden ? UiWindowState.IsActiveNotFocus : UiWindowState.NotActiveNotFocus;
        if (top is not IPopUp)
        {
            _window?.SetState(underPopUp ? UiWindowState.IsActiveNotFocus : demoted);
        }
        else if (underPopUp)
        {
            top.SetState(demoted);
        }
        else
        {
            GetFirstWindow()?.SetState(UiWindowState.NotActiveNotFocus);
            foreach (var popUp in GetPopupsOpened(GetPreviouslyOpenedWindows()))
                popUp.SetState(UiWindowState.NotActiveNotFocus);
        }
    }

    private void ActiveAndFocus(IWindow window, bool isPopUp)
    {
        if (!isPopUp)
            _window = window;

        windowState.CurrentWindowName = window.Name;
        signalBus.Fire(new SignalActiveWindow(window), windowLayer);
        signalBus.Fire(new SignalFocusWindow(window), windowLayer);
    }

    private void OnBack()
    {
        if (!_windowsStack.TryPop(out var window))
            return;

        window.Back();
        signalBus.Fire(new SignalCloseWindow(window), windowLayer);
        OpenPreviousWindows(closedPopUp: window is IPopUp);
    }

    /// <summary>Mirrors <see cref="Demote"/>: a pop-up demoted only the top window, any other all that was visible.</summary>
    private void OpenPreviousWindows(bool closedPopUp)
    {
        if (!_windowsStack.TryPeek(out var top))
            return;

        if (closedPopUp || top is not IPopUp)
        {
            top.Back();
        }
        else
        {
            _window = GetFirstWindow();
            _window?.Back();

            // Deepest first, since the window changed last is drawn on top.
            foreach (var popUp in GetPopupsOpened(GetPreviouslyOpenedWindows()))
                popUp.Back();
        }

        ActiveAndFocus(top, top is IPopUp);
    }

    private void OnOpenRootWindow()
    {
        while (_windowsStack.Count > 1)
            OnBack();
    }

    private IWindow? GetFirstWindow() => _windowsStack.FirstOrDefault(window => window is not IPopUp);

    /// <summary>The pop-ups at the top of the stack, top first, and then the window under them if there is one.</summary>
    private List<IWindow> GetPreviouslyOpenedWindows() =>
        [.. _windowsStack.Take(_windowsStack.TakeWhile(window => window is IPopUp).Count() + 1)];
}
