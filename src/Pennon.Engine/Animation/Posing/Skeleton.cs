namespace Pennon.Engine.Animation.Posing;

/// <summary>A named joint at rest. Its parent comes before it in the skeleton; −1 is the model's origin.</summary>
public sealed record Bone(string Name, int Parent = -1, Vector3 Position = default, Vector3 Angles = default)
{
    public Vector3 Scale { get; init; } = Vector3.One;
}

/// <summary>A tree of bones, with the limbs that follow its hands and feet.</summary>
public sealed class Skeleton(Bone[] bones, params Limb[] limbs)
{
    private readonly BonePose[] _rest = Array.ConvertAll(
        bones,
        bone => new BonePose(bone.Position, Quaternion.Euler(bone.Angles), bone.Scale)
    );

    public static Skeleton Empty { get; } = new([]);

    public IReadOnlyList<Bone> Bones => bones;

    public IReadOnlyList<Limb> Limbs => limbs;

    public ReadOnlySpan<BonePose> RestPose => _rest;

    /// <summary>−1 when there is no such bone.</summary>
    public int IndexOf(string name) => Array.FindIndex(bones, bone => bone.Name == name);

    /// <summary>Works out, for a pose, each bone's matrix from its own space to the model's.</summary>
    public void Place(ReadOnlySpan<BonePose> pose, Span<Matrix4x4> toModel)
    {
        for (var i = 0; i < bones.Length; i++)
            toModel[i] = bones[i].Parent < 0 ? pose[i].Matrix : pose[i].Matrix * toModel[bones[i].Parent];
        foreach (var limb in limbs)
            limb.Reach(toModel);
    }
}
