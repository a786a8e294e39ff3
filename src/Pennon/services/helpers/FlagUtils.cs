using System.Globalization;
using System.Reflection;

namespace VornUtils;

/// <summary>Arithmetic on enumerations whose values are bits of a 32-bit integer.</summary>
public static class FlagUtils
{
    public static T GetFirst<T>()
        where T : struct, Enum => Declared<T>(0);

    public static T GetLast<T>()
        where T : struct, Enum => Declared<T>(^1);

    /// <summary>The lowest bit that is set.</summary>
    public static T GetRightmostFlag<T>(T flags)
        where T : struct, Enum => FromBits<T>(Bits(flags) & -Bits(flags));

    public static T RemoveFlag<T>(T flags, T removed)
        where T : struct, Enum => FromBits<T>(Bits(flags) & ~Bits(removed));

    public static int GetNextFlag(int flag) => flag << 1;

    public static int GetPreviousFlag(int flag) => flag >> 1;

    // Enum.GetValues would sort them by value.
    private static T Declared<T>(Index place) =>
        (T)typeof(T).GetFields(BindingFlags.Public | BindingFlags.Static)[place].GetValue(null)!;

    private static int Bits(Enum flags) => Convert.ToInt32(flags, CultureInfo.InvariantCulture);

    private static T FromBits<T>(int bits) => (T)Enum.ToObject(typeof(T), bits);
}
