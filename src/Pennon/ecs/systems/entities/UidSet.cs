using System.Runtime.InteropServices;
using VornUtils;

namespace Ecs.Utils;

/// <summary>A set of identifiers at one bit each: they come in runs, and a long evening's play uses a great many.</summary>
internal sealed class UidSet
{
    private const int RunLength = 64;

    private readonly Dictionary<uint, ulong> _runs = [];

    /// <summary>False when it was there already.</summary>
    public bool Add(Uid uid)
    {
        ref var run = ref RunOf(uid, out var bit);
        var isNew = (run & bit) == 0;
        run |= bit;
        return isNew;
    }

    public void Remove(Uid uid) => RunOf(uid, out var bit) &= ~bit;

    private ref ulong RunOf(Uid uid, out ulong bit)
    {
        var (run, place) = Math.DivRem((uint)(int)uid, RunLength);
        bit = 1UL << (int)place;
        return ref CollectionsMarshal.GetValueRefOrAddDefault(_runs, run, out _);
    }
}
