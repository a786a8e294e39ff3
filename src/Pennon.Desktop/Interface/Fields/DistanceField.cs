using System.Runtime.CompilerServices;

namespace Pennon.Desktop.Interface.Fields;

/// <summary>
/// For each texel, top row first, how many texels away an outline is: negative inside it. One field serves every
/// size, and outlines and shadows too. It reaches <see cref="Margin"/> past the figure on every side.
/// </summary>
internal sealed class DistanceField
{
    public const int Margin = 20;

    private static readonly Vector2 Nowhere = new(-1e4f);

    private DistanceField(int figureWidth, int figureHeight)
    {
        (Width, Height) = (figureWidth + 2 * Margin, figureHeight + 2 * Margin);
        Texels = new Half[Width * Height];
    }

    public int Width { get; }

    public int Height { get; }

    public Half[] Texels { get; }

    /// <param name="distance">From a point, in texels right of and above the figure's centre, to the outline.</param>
    public static DistanceField Sample(int width, int height, Func<Vector2, float> distance)
    {
        var field = new DistanceField(width, height);
        for (var i = 0; i < field.Texels.Length; i++)
        {
            var (y, x) = Math.DivRem(i, field.Width);
            field.Texels[i] = (Half)distance(new Vector2(x - (field.Width - 1) / 2f, (field.Height - 1) / 2f - y));
        }
        return field;
    }

    /// <summary>From an anti-aliased picture, whose grey levels tell where in a pixel the outline runs.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static DistanceField Trace(ReadOnlySpan<byte> picture, int width, int height)
    {
        var field = new DistanceField(width, height);
        var stride = field.Width;
        var ink = new byte[field.Texels.Length];
        for (var y = 0; y < height; y++)
            picture.Slice(y * width, width).CopyTo(ink.AsSpan((y + Margin) * stride + Margin));

        var nearest = new Vector2[ink.Length];
        for (int y = 0, i = 0; y < field.Height; y++)
        {
            for (var x = 0; x < stride; x++, i++)
                nearest[i] = ink[i] > 0 && ToOutline(ink, i, stride) is { } step ? new Vector2(x, y) + step : Nowhere;
        }

        Spread(nearest, stride, field.Height, direction: 1);
        Spread(nearest, stride, field.Height, direction: -1);
        for (int y = 0, i = 0; y < field.Height; y++)
        {
            for (var x = 0; x < stride; x++, i++)
                field.Texels[i] = (Half)(Vector2.Distance(nearest[i], new Vector2(x, y)) * (ink[i] > 127 ? -1f : 1f));
        }
        return field;
    }

    /// <summary>From the centre of an inked pixel to the outline, if that runs through it or along it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector2? ToOutline(byte[] ink, int i, int stride)
    {
        var (above, below) = (i - stride, i + stride);
        if (ink[i] == byte.MaxValue && ink[i - 1] > 0 && ink[i + 1] > 0 && ink[above] > 0 && ink[below] > 0)
            return null;

        var (falling, rising) = (ink[below + 1] - ink[above - 1], ink[above + 1] - ink[below - 1]);
        var inwards = new Vector2(
            2 * (ink[i + 1] - ink[i - 1]) + falling + rising,
            2 * (ink[below] - ink[above]) + falling - rising
        );
        return inwards == Vector2.Zero ? null : Vector2.Normalize(inwards) * (0.5f - ink[i] / 255f);
    }

    /// <summary>One sweep in which each texel takes over a nearer outline point from the neighbours swept before it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Spread(Vector2[] nearest, int width, int height, int direction)
    {
        ReadOnlySpan<int> neighbours = [direction, direction * (width - 1), direction * width, direction * (width + 1)];
        for (var y = direction > 0 ? 1 : height - 2; y >= 0 && y < height; y += direction)
        {
            for (var x = direction > 0 ? 0 : width - 1; x >= 0 && x < width; x += direction)
            {
                var (i, here) = (y * width + x, new Vector2(x, y));
                var least = Vector2.DistanceSquared(nearest[i], here);
                foreach (var neighbour in neighbours)
                {
                    var offered = nearest[Math.Clamp(i - neighbour, 0, nearest.Length - 1)];
                    var distance = Vector2.DistanceSquared(offered, here);
                    if (distance < least)
                        (least, nearest[i]) = (distance, offered);
                }
            }
        }
    }
}
