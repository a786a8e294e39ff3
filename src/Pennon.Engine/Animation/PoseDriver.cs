using Pennon.Engine.Animation.Posing;

namespace Pennon.Engine.Animation;

/// <summary>Lets an animator move scene objects, such as parts of the interface: one transform for each bone, in order.</summary>
public sealed class PoseDriver(Animator animator, params Transform[] bones) : Component, ILateUpdatable
{
    public void LateUpdate()
    {
        Span<BonePose> pose = stackalloc BonePose[animator.Skeleton.Bones.Count];
        animator.SamplePose(pose);
        for (var i = 0; i < bones.Length; i++)
        {
            bones[i].LocalPosition = pose[i].Position;
            bones[i].LocalRotation = pose[i].Rotation;
            bones[i].LocalScale = pose[i].Scale;
        }
    }
}
