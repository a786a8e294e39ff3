using System.Globalization;
using System.Runtime.CompilerServices;
using R3;

namespace Pennon.Engine.Canvases;

/// <summary>
/// Text that wraps within its rectangle and is centred in its height. It understands line feeds and
/// <c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c>.
/// </summary>
public sealed class UiText : Graphic
{
    private char[] _characters = [];
    private int _length;
    private string? _text = "";
    private Subject<Unit>? _changed;

    public string Text
    {
        get => _text ??= new string(Characters);
        set => Store(value, value);
    }

    /// <summary>Comes whenever the text has become a different one.</summary>
    public Observable<Unit> Changed => _changed ??= new Subject<Unit>();

    public ReadOnlySpan<char> Characters => _characters.AsSpan(0, _length);

    /// <summary>The height of an em, in canvas units. Text that would overflow its rectangle is drawn smaller.</summary>
    public float Size { get; set; } = 20f;

    public bool Bold { get; set; } = true;

    public TextAlignment Alignment { get; set; } = TextAlignment.Centre;

    public bool Wraps { get; set; } = true;

    public Stroke? Outline { get; set; }

    /// <summary>Sets the text from a string with numbers in it, in the invariant culture and without allocating.</summary>
    public void Write(ref Interpolation text)
    {
        Store(text.Builder.Text);
        text.Builder.Clear();
    }

    private void Store(ReadOnlySpan<char> characters, string? text = null)
    {
        if (characters.SequenceEqual(Characters))
            return;

        if (characters.Length > _characters.Length)
            _characters = new char[characters.Length * 2];
        characters.CopyTo(_characters);
        _length = characters.Length;
        _text = text;
        _changed?.OnNext(Unit.Default);
    }

    [InterpolatedStringHandler]
    public ref struct Interpolation(int literalLength, int formattedCount)
    {
        private const int LongestNumber = 64;

        internal DefaultInterpolatedStringHandler Builder = new(
            literalLength,
            formattedCount,
            CultureInfo.InvariantCulture
        );

        public void AppendLiteral(string text) => Builder.AppendLiteral(text);

        // The builder's own overload boxes a number until it has been optimised.
        public void AppendFormatted<T>(T number)
            where T : INumber<T>
        {
            Span<char> digits = stackalloc char[LongestNumber];
            number.TryFormat(digits, out var length, format: default, CultureInfo.InvariantCulture);
            Builder.AppendFormatted(digits[..length]);
        }
    }
}

public enum TextAlignment
{
    Left,
    Centre,
    Right,
}
