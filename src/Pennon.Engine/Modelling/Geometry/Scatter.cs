namespace Pennon.Engine.Modelling.Geometry;

/// <summary>Randomness that depends on place and seed alone, so a model is the same in every run and on every thread.</summary>
internal static class Scatter
{
    private const float CellsPerUnit = 997;

    /// <summary>A value between −1 and 1.</summary>
    public static float At(Vector3 place, int seed)
    {
        var hash = Mix(Mix(Mix(Mix(0x9E3779B9, seed), Cell(place.X)), Cell(place.Y)), Cell(place.Z));
        return (hash >> 8) / (float)(1 << 23) - 1;
    }

    private static int Cell(float value) => (int)MathF.Round(value * CellsPerUnit);

    private static uint Mix(uint hash, int value)
    {
        hash = (hash ^ (uint)value) * 0x85EBCA6B;
        hash = (hash ^ (hash >> 13)) * 0xC2B2AE35;
        return hash ^ (hash >> 16);
    }
}
