namespace Templates.Maps;

/// <summary>The shape of a map's ground and water as they are drawn. Heroes walk at height 0 whatever it says.</summary>
internal sealed class Land(MapPlan plan)
{
    /// <summary>The land stays level this far beyond the field, where the border stands.</summary>
    public const float Verge = 3;

    private const float HillFoot = 34;
    private const float HillWavelength = 15;
    private const float ValleyWidth = 11;
    private const float DeepLevel = -0.34f;
    private const float ShallowLevel = -0.025f;
    private const float ShallowsFade = 3;

    private readonly IReadOnlyList<Area> _beds = plan.Ground.Water?.Beds ?? [];
    private readonly IReadOnlyList<Area> _shallows = plan.Ground.Water?.Shallows ?? [];

    public float Height(Vector2 point)
    {
        var rise = Scalar.SmoothStep((plan.Field.Distance(point) - Verge) / HillFoot);
        if (rise == 0)
            return 0;

        var rolling = 0.7f + 0.35f * Noise.Smooth(point / HillWavelength) + 0.1f * Noise.Smooth(point / 4);
        return plan.Ground.HillHeight * rise * rolling * Scalar.SmoothStep((ToWater(point) - 1) / ValleyWidth);
    }

    /// <summary>The distance to the top of the nearest bank: negative between the banks.</summary>
    public float ToWater(Vector2 point) => Nearest(_beds, point);

    public float Shallowness(Vector2 point) => 1 - Scalar.SmoothStep(Nearest(_shallows, point) / ShallowsFade);

    public float WaterLevel(Vector2 point) => float.Lerp(DeepLevel, ShallowLevel, Shallowness(point));

    private static float Nearest(IReadOnlyList<Area> areas, Vector2 point)
    {
        var nearest = PlanReader.Reach;
        for (var i = 0; i < areas.Count; i++)
            nearest = MathF.Min(nearest, areas[i].Distance(point));
        return nearest;
    }
}
