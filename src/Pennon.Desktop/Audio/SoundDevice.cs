using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Pennon.Engine.Audio;
using Raylib_cs;

namespace Pennon.Desktop.Audio;

/// <summary>The system's sound device, pulling one stream from the mixer on a thread of its own.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const uint BitsPerSample = 32;
    private const uint Channels = 2;

    /// <summary>What raylib's pan law leaves of a centred stream. The mix is panned already, so this is made up for.</summary>
    private const float CentreGain = 0.6875f;

    // The device's callback carries no state.
    private static Mixer? _mixer;

    private readonly AudioStream _stream;

    private SoundDevice(Mixer mixer)
    {
        _mixer = mixer;
        _stream = Raylib.LoadAudioStream(Waveform.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.SetAudioStreamVolume(_stream, 1 / CentreGain);
        Raylib.PlayAudioStream(_stream);
    }

    /// <summary>None when the machine has no device. Finding that out can take seconds.</summary>
    public static SoundDevice? Open(Mixer mixer)
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new SoundDevice(mixer) : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        _mixer = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => _mixer?.Read(new Span<Vector2>(buffer, (int)frames));

    // Left to itself, ALSA prints a line for every card and plug-in that it fails to find.
    private static void HushAlsa()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
