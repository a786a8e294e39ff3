using Pennon.Engine.Animation;

namespace Game.Tutorial.Hints;

/// <summary>A hand that shows how to work the control under it.</summary>
/// <param name="upright">Holds the gesture and its words, which keep their direction however the view is turned.</param>
/// <param name="hand">The one part within it that turns with the view.</param>
public sealed class FingerTutorialView(Transform upright, Transform hand) : Component
{
    private string? _trigger;

    public required Animator FingerAnimator { get; init; }

    public void SetTrigger(string trigger) => _trigger = trigger;

    protected override void OnStart()
    {
        if (_trigger is not null)
            FingerAnimator.SetTrigger(_trigger);
        Transform.SiblingIndex = int.MaxValue;
        upright.Rotation = Quaternion.Identity;
        hand.LocalRotation = Transform.LocalRotation;
    }
}
