namespace Game.Services.Detect;

/// <summary>Makes the hero that the player looks straight at the player's target.</summary>
public interface IDetectTargetService
{
    /// <summary>Whether the look rests on anything within the distance.</summary>
    bool Detect(Vector3 position, Vector3 lookDirection, float distance);

    void RemoveFocusing();
}
