using Db;
using Ecs.Views.Linkable;
using Pennon.Engine.Animation;
using Pennon.Engine.Animation.Posing;
using Pennon.Engine.Graphics;
using Pennon.Engine.Modelling;

namespace Templates.Heroes;

/// <summary>Shows a hero in its animator's pose and its team's colours.</summary>
public sealed class HeroRenderer(Animator animator, IReadOnlyDictionary<ETeamType, Model> liveries) : ModelRenderer
{
    private readonly PosedPart[] _parts = new PosedPart[animator.Skeleton.Bones.Count];

    /// <summary>The colours worn by a model that stands on no hero's body.</summary>
    public ETeamType DefaultTeam { get; set; } = ETeamType.Blue;

    private ETeamType Team =>
        Transform.Parent is { } body
        && body.Object.TryGet<EntityLink>(out var link)
        && link.Entity is GameEntity { hasTeam: true } hero
            ? hero.team.Value
            : DefaultTeam;

    public override ReadOnlySpan<PosedPart> Pose()
    {
        var skeleton = animator.Skeleton;
        Span<BonePose> pose = stackalloc BonePose[_parts.Length];
        Span<Matrix4x4> toModel = stackalloc Matrix4x4[_parts.Length];
        animator.SamplePose(pose);
        skeleton.Place(pose, toModel);

        var (toWorld, count) = (Transform.LocalToWorld, 0);
        foreach (var (bone, mesh) in liveries[Team].BoneMeshes)
        {
            // A clip hides a bone by scaling it to nothing.
            if (pose[bone].Scale.Z > 0)
                _parts[count++] = new PosedPart(
                    mesh,
                    toModel[bone] * toWorld,
                    Color.White,
                    SurfaceOf(skeleton.Bones[bone], mesh)
                );
        }
        return _parts.AsSpan(0, count);
    }

    /// <summary>The ring keeps its full colour in the shade, and streaks and dust are seen through.</summary>
    private static Surface SurfaceOf(Bone bone, Mesh mesh) =>
        bone.Name == "ring" || mesh.Colours is [{ A: < 1 }, ..] ? Surface.Glow : Surface.Lit;
}
