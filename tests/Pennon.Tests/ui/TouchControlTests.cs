/*
 * Swipes a finger over the look pad of a running match and reads the effect from the rotation of
 * the hero or the camera. Swipe finds the pad, presses, moves in one jump and steps a single
 * frame, and it leaves the finger down.
 */
using Game.Ui.Input.Touchpad;
using Pennon.Engine.Canvases;

namespace Pennon.Tests.Ui;

public sealed class TouchControlTests : IDisposable
{
    private const int Finger = 1;

    private readonly Match _match = Match.Start();

    public void Dispose() => _match.Dispose();

    [Theory]
    [InlineData(900f)]
    [InlineData(-900f)]
    public void A_flick_up_or_down_never_spins_the_hero_round(float pixels)
    {
        // Turning the forward vector by the rotation gives the facing, so the two can be compared
        // as one angle in degrees.
        var facing = _match.Game.playerEntity!.rotation.Value * Vector3.Forward;

        Swipe(new Vector2(0f, pixels));

        Assert.Equal(0f, Vector3.Angle(facing, _match.Game.playerEntity.rotation.Value * Vector3.Forward), 0.1f);
    }

    [Fact]
    public void A_swipe_turns_the_view_in_its_own_frame_and_no_further_once_the_pad_is_hidden()
    {
        var before = _match.Game.playerEntity!.rotation.Value;

        Swipe(new Vector2(60f, 0f));
        var turned = _match.Game.playerEntity.rotation.Value;
        // The finger is still down here, so a hidden pad has to drop a drag that is under way.
        Match.Resolve<TouchpadView>().Hide();
        _match.Wait(1f);

        Assert.NotEqual(before, turned);
        Assert.Equal(turned, _match.Game.playerEntity.rotation.Value);
    }

    /// <summary>The desktop drags the pad as the mouse goes, so this is also moving the mouse up or down.</summary>
    [Theory]
    [InlineData(30f)]
    [InlineData(-30f)]
    public void Dragging_up_looks_up_and_dragging_down_looks_down(float pixels)
    {
        _match.Wait(0.2f);
        var before = Gaze();

        Swipe(new Vector2(0f, pixels));

        // Only the direction counts: a drag of 30 must raise the gaze and one of -30 must lower
        // it, by whatever amount.
        Assert.Equal(MathF.Sign(pixels), MathF.Sign(Gaze() - before));
    }

    /// <summary>How far up the camera looks, as the height of its forward direction.</summary>
    private float Gaze() => (_match.Game.cameraEntity!.rotation.Value * Vector3.Forward).Y;

    private void Swipe(Vector2 motion)
    {
        _match.Wait(0.2f);
        // PointOf gives null while the pad cannot be reached, and Value would then throw.
        var start = _match.PointOf(ControlRole.Look)!.Value;
        _match.Touches.Press(Finger, start);
        _match.Touches.Move(Finger, start + motion);
        _match.Step();
    }
}
