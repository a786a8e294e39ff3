/*
 * Holds a version of three numbers and compares it number by number, so 1.10.0 ranks above 1.9.5,
 * which a text comparison would reverse. FromString builds one from text, and the named
 * comparisons all rest on CompareTo.
 */
using System.Globalization;

namespace VornUtils.AppVersion;

public readonly struct Version(int major, int minor, int patch)
{
    public readonly int major = major;
    public readonly int minor = minor;
    public readonly int patch = patch;

    /// <summary>Missing numbers are 0, and those after the third are ignored.</summary>
    public static Version FromString(string version)
    {
        var pieces = version.Split('.');
        return new Version(Piece(0), Piece(1), Piece(2));

        // For "2.5", index 2 lies past the end and gives 0, making 2.5.0. An empty or non-numeric
        // piece, as in "1.2b", throws.
        int Piece(int index) =>
            index >= pieces.Length ? 0
            : int.TryParse(pieces[index], CultureInfo.InvariantCulture, out var number) ? number
            : throw new ArgumentException($"version {version} has wrong format");
    }

    /// <summary>
    /// Tuples compare from the left: minor counts only when major ties, and patch only when both
    /// do.
    /// </summary>
    public int CompareTo(Version other) => (major, minor, patch).CompareTo((other.major, other.minor, other.patch));

    public bool IsGreaterThan(Version other) => CompareTo(other) > 0;

    public bool IsGreaterThanOrEqual(Version other) => CompareTo(other) >= 0;

    public bool IsLessThan(Version other) => CompareTo(other) < 0;

    public bool IsEqual(Version other) => CompareTo(other) == 0;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{major}.{minor}.{patch}");
}
