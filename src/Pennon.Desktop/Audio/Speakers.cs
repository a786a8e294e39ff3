/*
 * Joins the audio system to a mixer fed by a sample bank, and steers the mixer on each update for
 * as long as it is still the system's output, so clearing that output ends the updates.
 */
using Pennon.Engine.Audio;

namespace Pennon.Desktop.Audio;

/// <summary>Makes the game heard. The device opens in the background, and without one the game plays silently.</summary>
public sealed class Speakers : IDisposable
{
    private static readonly TimeSpan LongestWaitAtExit = TimeSpan.FromSeconds(2);

    private readonly AudioSystem _audio;
    private readonly SampleBank _bank = new();
    private readonly Mixer _mixer;
    private readonly Task<SoundDevice?> _device;

    public Speakers(AudioSystem audio)
    {
        _audio = audio;
        _audio.Output = _mixer = new Mixer(audio, _bank);
        _device = Task.Run(() => SoundDevice.Open(_mixer));
    }

    /// <summary>Called after every frame.</summary>
    public void Update()
    {
        if (_audio.Output != _mixer)
            return;

        _mixer.Update();
        // IsCompleted is tested first because Result would block the frame while the device is
        // still opening.
        if (_device is { IsCompleted: true, Result: null })
        {
            Log.Warning("[Speakers] No sound device was found: the game plays without sound");
            Disconnect();
        }
    }

    public void Dispose()
    {
        Disconnect();
        // Opening may still be under way, so exit waits two seconds at most and otherwise leaves
        // the device be.
        if (_device.Wait(LongestWaitAtExit))
            _device.Result?.Dispose();
    }

    private void Disconnect()
    {
        _audio.Output = null;
        _bank.Dispose();
    }
}
