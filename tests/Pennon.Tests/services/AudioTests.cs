/*
 * Checks the music, effect and interface sounds of the audio manager without speakers. The class
 * is both the installer that binds the manager's needs and the audio output that receives its
 * sounds. Play adds an entry and Stop removes those of its source, so the list shows what has been
 * started and not stopped. Tests change the manager's switches or play clips, then compare that
 * list.
 */
using Pennon.Engine.Audio;
using Pennon.Engine.Canvases;
using Pennon.Engine.Injection;
using Templates;
using VornUtils.PlayerPrefs.Impl;
using VornUtils.RandomProvider;
using VornUtils.VornAudio;

namespace Pennon.Tests.Services;

public sealed class AudioTests : EngineTest, IInstaller, IAudioOutput
{
    private readonly List<(AudioSource Source, string Clip)> _playing = [];
    private readonly VornAudio _audio;

    public AudioTests()
    {
        // Set before the project runs, so that a sound played during start-up is noted too.
        Runtime.Audio.Output = this;
        Resources.Add("Sound/Ui/click", Clip("click"));
        _audio = SceneContext.RunProject(this).Resolve<VornAudio>();
    }

    private IEnumerable<string> Heard => _playing.Select(sound => sound.Clip);

    [Fact]
    public void The_music_follows_its_switch_and_never_plays_twice_over()
    {
        _audio.MusicEnabled = true;
        // Switching on what is already on must not start a second march.
        _audio.MusicEnabled = true;
        Assert.Equal(["march"], Heard);

        _audio.MusicEnabled = false;
        // An outright request must stay silent as well while the switch is off.
        _audio.PlayMusic();
        Assert.Empty(Heard);
        Assert.Equal(0, Runtime.Store.GetInt("musicon"));
    }

    [Fact]
    public void With_sound_off_nothing_is_loaded_or_played_by_the_manager_or_by_a_hero()
    {
        var hero = Spawn().Add(new AudioSource { Spatial = true });

        _audio.SoundFxEnabled = false;
        // No clip has this name, and looking one up by a missing name throws, so passing this line
        // shows that nothing is looked up while sound is off.
        _audio.PlayFx("absent", 1);
        _audio.PlayFx(Clip("sting"), 1);
        _audio.PlayUi("click", 1);
        hero.PlayOneShot(Clip("step"));
        Assert.Empty(Heard);

        _audio.SoundFxEnabled = true;
        _audio.PlayFx(Clip("sting"), 1);
        hero.PlayOneShot(Clip("step"));
        Assert.Equal(["sting", "step"], Heard);
    }

    [Fact]
    public void Pausing_the_music_leaves_effects_audible()
    {
        _audio.PlayMusic();
        _audio.PlayUi("click", 1);

        _audio.PauseMusic();

        Assert.True(Runtime.Audio.Paused);
        // Single also proves that the music's source does not ignore the pause, since a second
        // match would fail.
        Assert.Equal("click", Assert.Single(_playing, sound => sound.Source.IgnoresPause).Clip);
    }

    /// <summary>
    /// The click was added under Sound/Ui, while effects are looked up under Sound/Fx, so the name
    /// is not found there.
    /// </summary>
    [Fact]
    public void A_missing_clip_is_an_error_that_names_it() =>
        Assert.Equal(
            "Ui clip with name click in path Sound/Fx does not exist",
            Assert.Throws<ArgumentException>(() => _audio.PlayFx("click", 1)).Message
        );

    [Fact]
    public void A_marked_control_clicks_under_a_finger_and_anything_else_that_is_marked_is_refused()
    {
        var toggle = Runtime.Scenes.Place(new SceneObject("Toggle", RectTransform.Stretched(0))).Add(new UiToggle());
        new VornAudioUiPlayables([new Panel { Control = toggle }], _audio).Initialize();

        // Setting the value from code must make no sound; the single click heard comes from
        // OnClick.
        toggle.IsOn = true;
        ((IClickHandler)toggle).OnClick(default);

        Assert.Equal(["click"], Heard);
        // A marked member that holds a string is no control, so Initialize throws.
        Assert.Throws<ArgumentException>(new VornAudioUiPlayables([new Panel { Control = "text" }], _audio).Initialize);
    }

    void IInstaller.InstallBindings(Container container)
    {
        container.Bind<PersistancePlayerPrefsManager>().AsInterfaces();
        container.Bind<EngineRandomProvider>().AsInterfaces();
        container.Install(new AudioInstaller(AudioTemplates.Sources, [Clip("march")]));
    }

    void IAudioOutput.Prepare(AudioClip clip) { }

    void IAudioOutput.Play(AudioSource source, AudioClip clip, float volumeScale, bool loop) =>
        _playing.Add((source, clip.Name));

    void IAudioOutput.Stop(AudioSource source) => _playing.RemoveAll(sound => sound.Source == source);

    /// <summary>
    /// The samples come from a function that throws, so a test fails if anything tries to produce
    /// them; only the name is needed here.
    /// </summary>
    private static AudioClip Clip(string name) =>
        new(name, () => throw new InvalidOperationException("Synthesised without speakers"));

    private sealed class Panel : IVornUiSoundPlayable
    {
        [UiSound("click")]
        public required object Control;
    }
}
