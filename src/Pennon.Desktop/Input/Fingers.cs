namespace Pennon.Desktop.Input;

/// <summary>Turns a frame's keys and mouse into touches, which are all that the game sees.</summary>
/// <param name="usesKeys">False where debug tools own the keys and the cursor.</param>
internal sealed class Fingers(Runtime runtime, bool usesKeys)
{
    private readonly MouseFinger _mouse = new(runtime);
    private readonly KeyFingers? _keys = usesKeys ? new KeyFingers(runtime.Devices, runtime.Touches) : null;

    public void Update()
    {
        // The mouse goes first: a click belongs to the cursor as it was, before the keys free or capture it.
        _mouse.Update();
        _keys?.Update();
    }
}
