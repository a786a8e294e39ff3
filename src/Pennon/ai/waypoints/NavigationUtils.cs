namespace Game.Ai.Utils;

public static class NavigationUtils
{
    public const float FleeRadius = 10;
    public const float FleeRadiusSqr = FleeRadius * FleeRadius;

    /// <summary>The target, or the point on the way to it at which the flee radius ends.</summary>
    public static Vector3 CalculateDesiredPosition(Vector3 position, Vector3 target)
    {
        var offset = target - position;
        return offset.LengthSquared() > FleeRadiusSqr ? position + offset.Normalized * FleeRadius : target;
    }
}
