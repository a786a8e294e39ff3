/*
 * Folds the heroes, the flags and the score of each frame into one running 64-bit value, so that
 * two runs can be compared by a short text.
 */
using System.Globalization;

namespace Pennon.Lab.Playing;

/// <summary>A fingerprint of a match's whole course (FNV-1a, a word at a time).</summary>
internal sealed class MatchHash
{
    private const ulong Prime = 0x100000001b3;

    private ulong _value = 0xcbf29ce484222325;

    public void FoldFrame(LiveMatch match)
    {
        foreach (var hero in match.Heroes)
        {
            Fold(hero.position.Value);
            Fold(hero.health.Value);
        }
        Fold(match.Game.blueFlagEntity!.position.Value);
        Fold(match.Game.redFlagEntity!.position.Value);
        Fold(match.Score.BlueTeamScore);
        Fold(match.Score.RedTeamScore);
    }

    public override string ToString() => _value.ToString("x16", CultureInfo.InvariantCulture);

    private void Fold(Vector3 position)
    {
        Fold(position.X);
        Fold(position.Y);
        Fold(position.Z);
    }

    /// <summary>
    /// The result depends on the order of the calls, so reordering the folds changes every hash.
    /// Floats go in by their bits, so even a tiny difference shows.
    /// </summary>
    private void Fold(float number) => _value = (_value ^ BitConverter.SingleToUInt32Bits(number)) * Prime;
}
