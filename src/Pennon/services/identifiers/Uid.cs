/*
 * Wraps an int so that an entity reference does not mix with plain numbers: both conversions must
 * be written out. Equality and hash rest on that one value, and Parse reads back what ToString
 * writes.
 */
using System.Globalization;

namespace VornUtils;

/// <summary>How one entity refers to another. The default value, 0, is a valid identifier and not <see cref="Empty"/>.</summary>
public readonly struct Uid : IEquatable<Uid>
{
    private const string Prefix = "Uid #";

    public static readonly Uid Empty = new(-1);

    private readonly int _value;

    private Uid(int value) => _value = value;

    public static explicit operator Uid(int value) => new(value);

    public static explicit operator int(Uid uid) => uid._value;

    public static bool operator ==(Uid left, Uid right) => left._value == right._value;

    public static bool operator !=(Uid left, Uid right) => left._value != right._value;

    /// <summary>
    /// Cuts off five characters by count, without comparing them to the prefix: "Uid #12" gives 12.
    /// A shorter text throws, as does a rest that is no integer.
    /// </summary>
    public static Uid Parse(string text) => new(int.Parse(text.AsSpan(Prefix.Length), CultureInfo.InvariantCulture));

    public bool Equals(Uid other) => this == other;

    public override bool Equals(object? obj) => obj is Uid other && this == other;

    public override int GetHashCode() => _value;

    public override string ToString() => Prefix + _value.ToString(CultureInfo.InvariantCulture);
}
