using Game.Tutorial.Hints;
using Pennon.Engine.Animation;
using Pennon.Engine.BehaviourTrees;

namespace Game.Tutorial.Tasks;

/// <summary>Hands the swipe hint from the task that shows it to the task that takes it away.</summary>
public sealed class FingerHolder
{
    public Transform? Finger { get; set; }
}

/// <summary>Shows a finger that swipes across the screen, behind the rest of the interface.</summary>
public sealed class MoveFingerTask(bool directionRightToLeft, Transform root, FingerHolder fingerHolder) : ActionTask
{
    protected override void OnStart()
    {
        var finger = fingerHolder.Finger ??= FingerHints.Create(FingerHints.Swipe, root).Transform;
        finger.SiblingIndex = 0;
        finger
            .Object.Get<Animator>()
            .SetTrigger(directionRightToLeft ? FingerHints.RightToLeft : FingerHints.LeftToRight);
    }
}

public sealed class DestroyMoveFingerTask(FingerHolder fingerHolder) : ActionTask
{
    protected override void OnStart()
    {
        fingerHolder.Finger?.Object.Destroy();
        fingerHolder.Finger = null;
    }
}
