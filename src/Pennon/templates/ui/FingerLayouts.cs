/*
 * Builds two tutorial hints, a pointing hand and a swiping hand, and registers them as templates
 * under their hint names. Each describes its movements as Gesture records, for which Label builds
 * the captions. Animate then makes the hand, turns the gestures into looping clips and ties them
 * to triggers. Visibility is animated as scale: bones rest at zero, and a clip enlarges only what
 * its gesture shows.
 */
using Game.Tutorial.Hints;
using Pennon.Engine.Animation;
using Pennon.Engine.Animation.Posing;
using Pennon.Engine.Canvases;

namespace Templates.Ui;

/// <summary>The tutorial's pointing hands, each with a label that says what to do on a keyboard and mouse.</summary>
public static class FingerLayouts
{
    /// <summary>
    /// These indices must match the order of the bones array in Animate. The hand bone is the touch
    /// point that carries both glove and ripple; the label of gesture i is bone 2 + i.
    /// </summary>
    private const int HandBone = 0;
    private const int RippleBone = 1;
    private const int FirstLabelBone = 2;

    private const float HandLean = 30f;
    private const float HandScale = 0.85f;
    private const float LabelHeight = 52f;
    private const float KeyHeight = 32f;
    private const float SwipeReach = 150f;
    private const float PushReach = 52f;

    /// <summary>Above the fingertip's highest place. On a small screen the hand is turned, and comes from above.</summary>
    private const float LabelRise = 118f;

    /// <summary>From the middle of the screen: clear of the hero, the crosshair and the attack button.</summary>
    private static readonly Vector2 SwipePlace = new(230f, -96f);

    /// <summary>
    /// Must run before either hint is looked up in the resources by name.
    /// </summary>
    public static void Register()
    {
        Resources.Add(FingerHints.Pointer, new Template(FingerHints.Pointer, Pointer));
        Resources.Add(FingerHints.Swipe, new Template(FingerHints.Swipe, Swipe));
    }

    private static SceneObject Pointer()
    {
        var root = Layout.Item(FingerHints.Pointer, 0f, 0f);
        // Holds the hand and the labels alike. The view gets this transform and the hand's
        // separately, so it can turn one without the other.
        var upright = root.Cover("Upright");
        var hold = new KeyCap(ControlRole.Move) { ForwardOnly = true };
        // The first gesture slides up by 52, so its label sits at 52 + 118 = 170. The second stays
        // in place, with its label at 118.
        var (animator, hand) = Animate(
            root,
            upright,
            new Gesture(
                FingerHints.MoveUp,
                1.5f,
                Vector3.Zero,
                Vector3.Up * PushReach,
                Label(upright, PushReach + LabelRise, "Hold", 54f, hold, 34f)
            ),
            new Gesture(
                FingerHints.MoveCenter,
                0.9f,
                Vector3.Zero,
                Vector3.Zero,
                Label(upright, LabelRise, "Click or", 84f, new KeyCap(ControlRole.Attack), 78f)
            )
        );
        return root.Add(new FingerTutorialView(upright.Transform, hand) { FingerAnimator = animator }).Object;
    }

    private static SceneObject Swipe()
    {
        var root = Layout.Item(FingerHints.Swipe, 0f, 0f);
        root.Rectangle().AnchoredPosition = SwipePlace;
        root.Box("Track", Anchor.Centre, 0f, 0f, 2f * SwipeReach, 12f)
            .Paint(Shape.Disc, Theme.Accent)
            .Edged(2f, Theme.Ink);
        Animate(
            root,
            root,
            Across(FingerHints.RightToLeft, "Turn left", -1f),
            Across(FingerHints.LeftToRight, "Turn right", 1f)
        );
        return root;

        // A side of -1 runs from 150 right of the middle to 150 left of it, and 1 the other way.
        Gesture Across(string trigger, string words, float side)
        {
            const float rise = 64f;
            var label = Label(root, rise, words, 110f, new KeyCap(ControlRole.Look), 84f);
            var end = Vector3.Right * side * SwipeReach;
            // As a child of the label, the arrow appears and vanishes with it. Lowering it by the
            // label's rise brings it back to the height of the track, 12 beyond the end of the
            // swipe.
            label
                .Spot("Arrow", Anchor.Centre, end.X + side * 12f, -rise, 34f)
                .Turned(-90f * side)
                .Paint(Outlines.Arrowhead, Theme.Accent)
                .Edged(2f, Theme.Ink);
            return new Gesture(trigger, 1.8f, -end, end, label);
        }
    }

    private static SceneObject Label(
        SceneObject parent,
        float rise,
        string words,
        float wordsWidth,
        KeyCap key,
        float keyWidth
    )
    {
        const float padding = 14f;
        // The 2.6 paddings are one at each end and 0.6 between words and key. For widths of 110
        // and 84 that makes 230.4, with a gap of 8.4.
        var label = parent.Box("Label", Anchor.Centre, 0f, rise, wordsWidth + keyWidth + 2.6f * padding, LabelHeight);
        label.Panel(opacity: 0.9f).Edged(2f, Theme.Accent);
        label.Box("Words", Anchor.Left, padding, 0f, wordsWidth, KeyHeight).Caption(words, 21f);
        // A spot is placed by its centre, hence half the key's width on top of the padding.
        label.Spot("Key", Anchor.Right, -padding - keyWidth / 2f, 0f, KeyHeight).Add(key);
        return label;
    }

    /// <summary>Adds the hand, and an animator that shows nothing until the trigger of one of the gestures is set.</summary>
    private static (Animator Animator, Transform Hand) Animate(
        SceneObject root,
        SceneObject parent,
        params Gesture[] gestures
    )
    {
        var touch = parent.Cover("Touch");
        var ripple = touch.Spot("Ripple", Anchor.Centre, 0f, 0f, 58f);
        ripple.Paint(Shape.Disc, Theme.Accent).Edged(4f, Theme.Accent).FillOpacity = 0.35f;

        var hand = touch.Cover("Hand");
        // Lean and size belong to the glove, which leaves the turn and scale of the returned hand
        // free for its user.
        var glove = hand.Cover("Glove").Turned(HandLean);
        glove.Transform.LocalScale = new Vector3(HandScale);
        glove.PaintGlove();

        Transform[] bones = [touch.Transform, ripple.Transform, .. gestures.Select(gesture => gesture.Label.Transform)];
        // Positions come from the layout, but every scale rests at zero. A bone without a track in
        // the playing clip therefore stays invisible, which hides the labels of the other
        // gestures.
        var skeleton = new Skeleton([
            .. bones.Select(bone => new Bone(bone.Object.Name, Position: bone.LocalPosition) { Scale = Vector3.Zero }),
        ]);
        // It has no clip, so the resting pose shows, with everything at zero scale.
        var hidden = new AnimatorState("Hidden");
        // A state is named after its trigger, and the transitions and the animator's trigger list
        // below rely on that.
        AnimatorState[] states =
        [
            .. gestures.Select((gesture, i) => new AnimatorState(gesture.Trigger, Clip(gesture, FirstLabelBone + i))),
        ];
        foreach (var state in states)
            hidden.To(state, fade: 0.2f, Condition.Trigger(state.Name));

        var animator = root.Add(
            new Animator(skeleton, [.. states.Select(state => state.Name)], new AnimatorLayer(1f, [hidden, .. states]))
        );
        // The driver must get the transforms in the same order as the skeleton's bones, or poses
        // land on the wrong objects.
        root.Add(new PoseDriver(animator, bones));
        return (animator, hand.Transform);
    }

    /// <summary>The hand comes down, slides, lifts and goes back.</summary>
    private static AnimationClip Clip(Gesture gesture, int labelBone) =>
        new(
            gesture.Seconds,
            loops: true,
            [
                new Track(
                    HandBone,
                    Channel.Position,
                    new(0.18f, gesture.From),
                    new(0.62f, gesture.To),
                    new(0.8f, gesture.To),
                    new(0.99f, gesture.From)
                ),
                Scales(HandBone, (0f, 1.15f), (0.15f, 0.92f), (0.7f, 0.92f), (0.85f, 1.15f)),
                Scales(RippleBone, (0.1f, 0f), (0.25f, 1f), (0.7f, 1.15f), (0.8f, 0f)),
                Scales(labelBone, (0f, 1f)),
            ]
        );

    /// <summary>
    /// Scales all axes alike. A single key of 1, as the label has, is enough to lift a bone from
    /// its zero resting scale for the whole clip.
    /// </summary>
    private static Track Scales(int bone, params (float At, float Scale)[] keys) =>
        new(bone, Channel.Scale, [.. keys.Select(key => new Key(key.At, new Vector3(key.Scale)))]);

    /// <summary>
    /// From and To are positions of the touch point within its parent. The label must already be
    /// built, since Animate reads its transform.
    /// </summary>
    private sealed record Gesture(string Trigger, float Seconds, Vector3 From, Vector3 To, SceneObject Label);
}
