/*
 * Plays music on one source and one-shot effects and interface sounds on another. Both switches
 * are read from the prefs on first use, defaulting to on, and are checked inside the play methods,
 * so callers need not check them. Sounds asked for by name are loaded from a folder per kind and
 * cached. Initialize applies the effects switch to the world's sounds but starts no music; that
 * takes a call to PlayMusic or turning the music switch on.
 */
using Pennon.Engine.Audio;
using R3;
using VornUtils.PlayerPrefs;
using VornUtils.RandomProvider;

namespace VornUtils.VornAudio;

/// <summary>Plays the music and the sounds that have no place in the world, and remembers the player's two switches.</summary>
public sealed class VornAudio(
    IPlayerPrefsManager playerPrefsManager,
    IVornAudioSources vornAudioSources,
    List<AudioClip> musicTracks,
    IRandomProvider randomProvider
) : IVornAudio, IVornAudioSettings, IInitializable, IDisposable
{
    private const string FxFolder = "Sound/Fx";
    private const string UiFolder = "Sound/Ui";

    private readonly CompositeDisposable _disposables = [];
    /// <summary>
    /// Keyed by folder and name together, so an effect and an interface sound may share a name.
    /// </summary>
    private readonly Dictionary<string, AudioClip> _fullPathToClipMap = [];
    private bool? _musicEnabled;
    private bool? _soundFxEnabled;

    public bool MusicEnabled
    {
        get => _musicEnabled ??= playerPrefsManager.GetValue(PlayerPrefsKeys.MusicOn.Value(), true);
        set
        {
            playerPrefsManager.SetValue(PlayerPrefsKeys.MusicOn.Value(), value);
            // This must be set before PlayMusic, which reads MusicEnabled and would return at once
            // on the old value.
            _musicEnabled = value;
            // Turning music on picks a track anew instead of resuming the stopped one, even if
            // music was already playing.
            if (value)
                PlayMusic();
            else
                StopMusic();
        }
    }

    public bool SoundFxEnabled
    {
        get => _soundFxEnabled ??= playerPrefsManager.GetValue(PlayerPrefsKeys.SoundFxOn.Value(), true);
        set
        {
            playerPrefsManager.SetValue(PlayerPrefsKeys.SoundFxOn.Value(), value);
            _soundFxEnabled = value;
            SwitchWorldSounds();
        }
    }

    private AudioSource Music => vornAudioSources.MusicAudioSource;
    private AudioSource Effects => vornAudioSources.UiAndFxAudioSource;

    public void Initialize()
    {
        // PauseMusic pauses the engine's audio as a whole, and this keeps interface sounds audible
        // meanwhile.
        Effects.IgnoresPause = true;
        // Applies the stored switch at startup; otherwise world sounds would follow it only after
        // the setter's first use.
        SwitchWorldSounds();
    }

    public void PlayMusic()
    {
        if (!MusicEnabled || musicTracks.Count == 0)
            return;

        // Range has to leave out its upper bound, because Count is not a valid index. The empty
        // list was turned away above.
        Music.Clip = musicTracks[randomProvider.Range(0, musicTracks.Count)];
        Music.Play();
    }

    public void StopMusic() => Music.Stop();

    public void PauseMusic() => Runtime.Current.Audio.Paused = true;

    public void UnpauseMusic() => Runtime.Current.Audio.Paused = false;

    public void PlayFx(string clip, float volumeScale) => PlayNamed(FxFolder, clip, volumeScale);

    public void PlayFx(AudioClip clip, float volumeScale)
    {
        if (SoundFxEnabled)
            Effects.PlayOneShot(clip, volumeScale);
    }

    public void PlayUi(string clip, float volumeScale) => PlayNamed(UiFolder, clip, volumeScale);

    public void StopFxAndUi() => Effects.Stop();

    public void SetMusicVolume(float val) => Music.Volume = val;

    public void SetFxAndUiVolume(float val) => Effects.Volume = val;

    public void Dispose() => _disposables.Dispose();

    // Steps, attacks, hits and deaths play on the heroes' own sources, and the switch is meant for them too.
    private void SwitchWorldSounds() => Runtime.Current.Audio.WorldMuted = !SoundFxEnabled;

    private void PlayNamed(string folder, string name, float volumeScale)
    {
        // With the switch off the clip is not even looked up, so a wrong name throws only while
        // sounds are on.
        if (SoundFxEnabled)
            Effects.PlayOneShot(GetClip(folder, name), volumeScale);
    }

    private AudioClip GetClip(string folder, string name)
    {
        var path = $"{folder}/{name}";
        if (_fullPathToClipMap.TryGetValue(path, out var clip))
            return clip;

        // A missing clip throws before the assignment, so no null enters the cache.
        return _fullPathToClipMap[path] =
            Resources.Load<AudioClip>(path)
            ?? throw new ArgumentException($"Ui clip with name {name} in path {folder} does not exist");
    }
}
