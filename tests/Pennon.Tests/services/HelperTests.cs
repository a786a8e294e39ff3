/*
 * Covers small helpers: enum flags and names, lookup of components, time text, splitting of
 * sequences, a pool of templates, a button that grows when pressed and a free camera. The first
 * ones are plain calls with a result. The pool, button and camera tests build scene objects and
 * drive them with the runtime's input, using Wait or Step to let time pass before they look at the
 * result.
 */
using Core.Utils.Ui;
using Helpers;
using Pennon.Engine.Canvases;
using Pennon.Engine.Devices;
using Utils.Develop;
using VornUtils;

namespace Pennon.Tests.Services;

public sealed class HelperTests : EngineTest
{
    /// <summary>
    /// The members are declared out of the order of their bits, so that the two orders give
    /// different answers.
    /// </summary>
    [Flags]
    private enum Sides
    {
        Top = 4,
        Left = 1,
        Right = 2,
    }

    [Fact]
    public void Flags_go_by_their_bits_but_first_and_last_by_their_declaration()
    {
        // Right is last by declaration, although Top has the highest bit.
        Assert.Equal((Sides.Top, Sides.Right), (FlagUtils.GetFirst<Sides>(), FlagUtils.GetLast<Sides>()));
        // Top and Left make 5, binary 101, whose lowest set bit is Left. Below, taking 3 out of 5
        // leaves 4, and the bit of Right, which was not set, does no harm.
        Assert.Equal(Sides.Left, FlagUtils.GetRightmostFlag(Sides.Top | Sides.Left));
        Assert.Equal(Sides.Top, FlagUtils.RemoveFlag(Sides.Top | Sides.Left, Sides.Left | Sides.Right));
    }

    [Fact]
    public void A_text_names_a_value_exactly_or_is_too_short_to_name_one()
    {
        // The text 4 gives the default, 0, and not Top, whose number it is: a single character is
        // too short to be a name. The two characters of 04 are long enough, so they are refused as
        // an unknown name.
        Assert.Equal(
            (Sides.Right, default, default),
            ("Right".ToEnum<Sides>(), "4".ToEnum<Sides>(), "".ToEnum<Sides>())
        );
        Assert.All(["right", "Left, Top", "04"], text => Assert.Throws<ArgumentException>(() => text.ToEnum<Sides>()));
    }

    [Fact]
    public void Components_are_found_by_the_name_of_their_object()
    {
        Transform[] parts = [Spawn("left arm").Transform, Spawn("Arm").Transform];

        // GetByName minds the case and finds nothing, GetWithName does not and finds Arm, and the
        // last one accepts a part of a name.
        Assert.Null(parts.GetByName("arm"));
        Assert.Same(parts[1], parts.GetWithName("arm"));
        Assert.Same(parts[0], parts.GetWithNameContaining("arm"));
    }

    /// <summary>
    /// Minutes do not roll over into hours: 6000 seconds are 100 minutes.
    /// </summary>
    [Theory]
    [InlineData(5, "0:05")]
    [InlineData(75, "1:15")]
    [InlineData(6000, "100:00")]
    public void Time_left_is_minutes_and_seconds(int seconds, string text) =>
        Assert.Equal(text, seconds.TimeLeftFormat());

    /// <summary>
    /// 15263 is cut before the even digits 2 and 6. In 21 the first digit matches, yet no empty
    /// group comes before it, and an empty sequence gives no groups.
    /// </summary>
    [Theory]
    [InlineData("15263", "15 2 63")]
    [InlineData("21", "21")]
    [InlineData("", "")]
    public void A_sequence_is_split_before_each_match(string digits, string groups) =>
        Assert.Equal(
            groups.Split(' ', StringSplitOptions.RemoveEmptyEntries),
            digits.SplitBy(digit => digit % 2 == 0).Select(group => string.Concat(group))
        );

    [Fact]
    public void A_pool_grows_when_all_its_copies_are_out_and_hands_them_out_again_once_released()
    {
        var original = new Template<UiText>("Label", () => new SceneObject("Label").Add(new UiText())).Instantiate();
        original.Transform.LocalPosition = Vector3.Up;
        var shelf = Spawn().Transform;
        // With a capacity of one, the second request below can only be met by making another copy.
        var pool = new TemplatePool<UiText>(original, shelf, capacity: 1);
        Assert.False(original.Object.ActiveSelf);

        var (first, second) = (pool.GetFirstAvailable(), pool.GetFirstAvailable());
        Assert.Equal([first, second], pool.GetActiveTemplates());
        Assert.Equal((shelf, Vector3.Up), (second.Transform.Parent, second.Transform.LocalPosition));

        // This text never came from the pool, so Release must leave it active.
        var foreign = Spawn().Add(new UiText());
        pool.Release(foreign);
        pool.ReleaseAll();
        Assert.True(foreign.Object.ActiveSelf);
        Assert.Same(first, pool.GetFirstAvailable());
    }

    [Theory]
    [InlineData(true, false, 1.05f)]
    [InlineData(true, true, 1.05f)]
    [InlineData(false, false, 1f)]
    public void A_button_grows_under_a_finger_and_always_settles(bool isInteractable, bool isHidden, float pressed)
    {
        var canvas = UiCanvas.Build("Canvas", Screen.Size, new CanvasRaycaster());
        var button = canvas.Object.AddChild(new SceneObject("Button", RectTransform.Stretched()));
        button.Add(new UiButton { Interactable = isInteractable });
        button.Add(new FlatUiButtonOffset());
        Runtime.Scenes.Place(canvas.Object);

        // The button is stretched over the whole canvas, so a touch at the centre lands on it.
        Runtime.Touches.Press(0, Screen.Size / 2f);
        Wait(0.2f);
        Assert.Equal(pressed, button.Transform.LocalScale.X, 0.001f);

        // In the hidden case the finger lifts while the button is inactive, and its scale must
        // still return to one.
        button.SetActive(!isHidden);
        Runtime.Touches.Lift(0);
        Wait(0.2f);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
    }

    [Fact]
    public void The_free_camera_turns_only_under_the_right_button_and_never_tips_over()
    {
        var camera = Spawn().Add(new CameraRotation()).Transform;
        Runtime.Devices.MouseMotion = new Vector2(300f, -5000f);
        Step();
        Assert.Equal(Quaternion.Identity, camera.Rotation);

        Runtime.Devices.Press(Key.RightMouseButton);
        Runtime.Devices.MouseMotion = new Vector2(300f, -5000f);
        Step();
        // A motion of 300 turns the camera by 30 degrees, a tenth of a degree per unit. At that
        // rate -5000 would tip it by 500, but the tilt stops at 85.
        Assert.Equal(85f, camera.Rotation.EulerAngles.X, 0.1f);
        Assert.Equal(30f, camera.Rotation.EulerAngles.Y, 0.1f);
    }
}
