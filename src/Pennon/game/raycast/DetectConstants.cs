namespace Game.Utils.Raycast;

public static class DetectConstants
{
    /// <summary>How far a hero's eyes are above its feet.</summary>
    public const float HEIGHT_OFFSET = 0.6f;

    public const float AI_MAX_SEE_DISTANCE = 15;
    public const float AI_MAX_SEE_DISTANCE_SQR = AI_MAX_SEE_DISTANCE * AI_MAX_SEE_DISTANCE;
}
