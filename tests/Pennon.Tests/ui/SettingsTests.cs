/*
 * Changes settings by touch and checks that they are stored, dropped or applied. Change opens the
 * window, taps the given points and leaves by Confirm, which keeps the changes, or by Menu, which
 * drops them. The class also acts as the audio output itself, so that the silence test can see
 * which sources were played.
 */
using Game.Models.GameSettings;
using Game.Ui.InGameSettings;
using Pennon.Engine.Audio;
using Pennon.Engine.Canvases;
using Pennon.Lab.Hosting;

namespace Pennon.Tests.Ui;

public sealed class SettingsTests : IAudioOutput
{
    /// <summary>
    /// One entry for each Play call, until the source is stopped; a source played twice is listed
    /// twice.
    /// </summary>
    private readonly List<AudioSource> _playing = [];

    /// <summary>
    /// Resolved on each use, because a test may start a second match with a view of its own.
    /// </summary>
    private static InGameSettingsView View => Match.Resolve<InGameSettingsView>();

    [Fact]
    public void Confirmed_settings_are_shown_and_kept_by_the_next_start()
    {
        using var folder = new TempFolder();
        var setup = new GameSetup { DataFolder = folder.Path };
        // The block disposes the first match before the second starts on the same data folder, so
        // the values can only come from what was stored there.
        using (var first = Match.Start(setup))
            Change(
                first,
                ControlRole.Confirm,
                View.ToggleMusic.Point(),
                View.ToggleDpad.Point(),
                View.SliderTurnSpeed.Point(0.75f)
            );

        using var second = Match.Start(setup);
        // Confirming without a change writes back what the window shows, so a control that failed
        // to show its stored value would spoil the settings here.
        Change(second, ControlRole.Confirm);

        var settings = Match.Resolve<IGameSettingsService>().GameSettings;
        Assert.Equal((true, false, false), (settings.SoundFxEnabled, settings.MusicEnabled, settings.DpadVisible));
        Assert.Equal(11.5f, settings.TurnSpeed, 0.01f);
    }

    [Fact]
    public void Closing_drops_the_changes_and_a_tap_on_the_card_does_not_close()
    {
        using var match = Match.Start();
        // The empty with expression makes a copy, so later changes to the live settings cannot
        // alter the values compared.
        var before = Match.Resolve<IGameSettingsService>().GameSettings with { };

        // The last point lies a full toggle width left of the toggle's edge, on the card itself. A
        // tap there must leave the window open, which Change checks before it leaves by Menu.
        Change(
            match,
            ControlRole.Menu,
            View.ToggleSound.Point(),
            View.SliderSensitivity.Point(0.9f),
            View.ToggleSound.Point(-1f)
        );
        // Opens the window again and confirms, which would store the dropped changes if the
        // controls still held them.
        Change(match, ControlRole.Confirm);

        Assert.Equal(before, Match.Resolve<IGameSettingsService>().GameSettings);
    }

    [Fact]
    public void With_sound_and_music_off_a_whole_fight_and_the_next_match_are_silent()
    {
        using var match = Match.Start(Bots.Playing);
        match.Host.Runtime.Audio.Output = this;
        match.Wait(2f);
        // Shows that sounds do reach this output while the settings are on; without it, the empty
        // list at the end would prove nothing.
        Assert.NotEmpty(_playing);

        Change(match, ControlRole.Confirm, View.ToggleSound.Point(), View.ToggleMusic.Point());
        _playing.Clear();
        match.WaitUntil(() => match.Heroes.Any(hero => hero.IsDead), atMost: 90f);
        match.End(3, 0);
        match.Tap(ControlRole.Confirm);
        match.Host.FinishLoading();
        match.Wait(2f);

        Assert.Empty(_playing);
    }

    [Fact]
    public void A_higher_sensitivity_turns_the_view_further_at_once()
    {
        using var match = Match.Start();
        var usual = TurnOfASwipe(match);

        Change(match, ControlRole.Confirm, View.SliderSensitivity.Point(9f / 14f));

        Assert.Equal(2f * usual, TurnOfASwipe(match), 0.05f);
        // Guards the comparison above, which would also hold if neither swipe turned the view at
        // all.
        Assert.True(usual > 1f);
    }

    void IAudioOutput.Prepare(AudioClip clip) { }

    void IAudioOutput.Play(AudioSource source, AudioClip clip, float volumeScale, bool loop) => _playing.Add(source);

    void IAudioOutput.Stop(AudioSource source) => _playing.RemoveAll(playing => playing == source);

    /// <summary>
    /// Callers work out the points before the window opens, since arguments are evaluated first.
    /// The window list is checked before leaving and after, so a tap that closed the window too
    /// early fails here.
    /// </summary>
    private static void Change(Match match, ControlRole leaveBy, params Vector2[] taps)
    {
        match.Tap(ControlRole.Menu);
        match.Wait(0.5f);
        foreach (var point in taps)
            match.Tap(point);
        Assert.Equal(["InGameSettings", "GameHud"], Screenplay.Windows);

        match.Tap(leaveBy);
        Assert.Equal(["GameHud"], Screenplay.Windows);
    }

    /// <summary>
    /// Returns the angle in degrees between the facing before and after a swipe of 60 to the right.
    /// The two steps let the turn reach the entity's rotation.
    /// </summary>
    private static float TurnOfASwipe(Match match)
    {
        var facing = match.Player.Entity.rotation.Value * Vector3.Forward;
        var start = match.PointOf(ControlRole.Look)!.Value;
        match.Touches.Press(1, start);
        match.Touches.Move(1, start + new Vector2(60f, 0f));
        match.Touches.Lift(1);
        match.Step(2);
        return Vector3.Angle(facing, match.Player.Entity.rotation.Value * Vector3.Forward);
    }
}
