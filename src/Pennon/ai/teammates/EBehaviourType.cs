namespace Game.Ai;

/// <summary>A bot's role in its team.</summary>
public enum EBehaviourType
{
    Offender = 0,
    Defender = 1,
}
