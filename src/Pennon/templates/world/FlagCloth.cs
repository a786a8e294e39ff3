using Pennon.Engine.Graphics;

namespace Templates.World;

/// <summary>The cut and colours of a team's pennon. It hangs from the origin and flies along x.</summary>
internal sealed record FlagCloth(Vector2 Size, Color Field, Color Stripe, float Fork, float Taper)
{
    private const int Columns = 12;
    private const int Rows = 4;
    private const int StripeColumn = 3;

    // How far the stripe's middle runs ahead of its ends, as a share of the length.
    private const float Chevron = 0.13f;

    public Mesh Weave()
    {
        var positions = new List<Vector3>();
        var colours = new List<Color>();
        ReadOnlySpan<(int Column, int Row)> corners = [(0, 0), (1, 0), (1, 1), (0, 0), (1, 1), (0, 1)];
        for (var column = 0; column < Columns; column++)
        for (var row = 0; row < Rows; row++)
        {
            foreach (var corner in corners)
            {
                var place = Place((column + corner.Column) / (float)Columns, (row + corner.Row) / (float)Rows);
                positions.Add(place);
                colours.Add((column == StripeColumn ? Stripe : Field) with { A = place.X / Size.X });
            }
        }
        return new Mesh([.. positions], [.. colours]);
    }

    private Vector3 Place(float along, float down)
    {
        const float stripeAt = (float)StripeColumn / Columns;
        var middle = 1 - MathF.Abs(down * 2 - 1);
        var pastStripe = Scalar.Clamp01((along - stripeAt) / (1 - stripeAt));
        var ahead = float.Lerp(Chevron * Scalar.Clamp01(along / stripeAt), -Fork, pastStripe);
        var x = along + ahead * middle;
        var y = 0.5f + (down - 0.5f) * (1 - Taper * along);
        return new Vector3(x * Size.X, -y * Size.Y, 0);
    }
}
