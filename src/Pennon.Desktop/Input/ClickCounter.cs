using System.Runtime.InteropServices;
using Raylib_cs;

namespace Pennon.Desktop.Input;

/// <summary>
/// Counts presses of the left mouse button. raylib keeps only a button's latest state, so it loses a click that is
/// over before the next poll, such as a trackpad's tap during a slow frame. Under X11 the presses are counted as they
/// come off the window's connection; elsewhere frequent polling has to do.
/// </summary>
internal sealed unsafe class ClickCounter : IDisposable
{
    private const int ButtonPressEvent = 4;
    private const byte LeftButton = 1;

    private static delegate* unmanaged<nint, void*, byte*, int> _decode;
    private static int _presses;

    private readonly delegate* unmanaged<nint, int, void*, void*> _setDecoder;
    private readonly nint _display;

    public ClickCounter()
    {
        if (!OperatingSystem.IsLinux())
            return;

        _display = ((delegate* unmanaged<nint>)Export("libGL.so.1", "glXGetCurrentDisplay"))();
        if (_display == 0)
            return;

        delegate* unmanaged<nint, void*, byte*, int> count = &Count;
        _setDecoder = (delegate* unmanaged<nint, int, void*, void*>)Export("libX11.so.6", "XESetWireToEvent");
        _decode = (delegate* unmanaged<nint, void*, byte*, int>)_setDecoder(_display, ButtonPressEvent, count);
    }

    /// <summary>The presses since the last call. Call it after each poll.</summary>
    public int Take() =>
        _display != 0 ? Interlocked.Exchange(ref _presses, 0)
        : Raylib.IsMouseButtonPressed(MouseButton.Left) ? 1
        : 0;

    public void Dispose()
    {
        if (_display != 0)
            _setDecoder(_display, ButtonPressEvent, _decode);
    }

    private static nint Export(string library, string name) =>
        NativeLibrary.GetExport(NativeLibrary.Load(library), name);

    // The second byte of a button event on the wire is the button's number.
    [UnmanagedCallersOnly]
    private static int Count(nint display, void* decoded, byte* wire)
    {
        if (wire[1] == LeftButton)
            Interlocked.Increment(ref _presses);
        return _decode(display, decoded, wire);
    }
}
