/*
 * Builds a Skeleton by laying a content node over an existing one. Read copies the basis's bones
 * first and appends new ones after them, so the indices held by the basis's limbs stay right; it
 * then resolves the new limbs' names against the full list. Problems are reported on the node and
 * reading goes on with a fallback: a parent of −1, or a limb left out.
 */
using Pennon.Engine.Content;

namespace Pennon.Engine.Animation.Posing;

/// <summary>Reads the "bones" and "limbs" of a content file.</summary>
public static class SkeletonReader
{
    /// <summary>Poses live on the stack.</summary>
    private const int MostBones = 64;

    /// <summary>A bone that <paramref name="basis"/> has already is adjusted; any other is added.</summary>
    public static Skeleton Read(ContentNode node, Skeleton basis)
    {
        List<Bone> bones = [.. basis.Bones];
        foreach (var (name, entry) in node.Optional("bones")?.Fields() ?? [])
        {
            var index = basis.IndexOf(name);
            // Adjusting takes no new place, so it still works at 64 bones. A new bone finds its
            // parent only among those already listed, which keeps the parent-first order that
            // Skeleton.Place relies on; an adjusted bone keeps its parent.
            if (index >= 0)
                bones[index] = Posed(bones[index], entry);
            else if (bones.Count == MostBones)
                entry.Fault($"expected at most {MostBones} bones");
            else
                bones.Add(
                    Posed(new Bone(name, entry.Optional("parent") is { } parent ? Find(parent, bones) : -1), entry)
                );
        }

        var limbs = node.Optional("limbs")?.List(limb => ReadLimb(limb, bones)) ?? [];
        return new Skeleton([.. bones], [.. basis.Limbs, .. limbs.OfType<Limb>()]);
    }

    /// <summary>The place of the named bone, or −1 after a fault.</summary>
    internal static int Find(ContentNode name, IReadOnlyList<Bone> bones)
    {
        var text = name.Text();
        for (var i = 0; i < bones.Count; i++)
            if (bones[i].Name == text)
                return i;

        name.Dangles($"expected the name of a bone declared before, found \"{text}\"");
        return -1;
    }

    /// <summary>
    /// Works on a copy, so the basis's own bone is unchanged.
    /// </summary>
    private static Bone Posed(Bone bone, ContentNode entry) =>
        bone with
        {
            Position = entry.Optional("at")?.Vector3() ?? bone.Position,
            Angles = entry.Optional("turn")?.Vector3() ?? bone.Angles,
            Scale = entry.Optional("scale")?.Size(0, 100) ?? bone.Scale,
        };

    private static Limb? ReadLimb(ContentNode limb, List<Bone> bones)
    {
        // The length must stay above zero, because Limb divides by it.
        var (length, bend) = (limb["length"].Float(0.001f, 100), limb["bend"].Vector3());
        if (limb["bones"].List(name => Find(name, bones)) is [>= 0 and var upper, >= 0 and var lower, >= 0 and var end])
            return new Limb(upper, lower, end, length, bend);

        limb["bones"].Fault("expected three bones: upper, lower and end");
        return null;
    }
}
