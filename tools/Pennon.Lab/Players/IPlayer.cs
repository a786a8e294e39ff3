namespace Pennon.Lab.Players;

public enum PlayerKind
{
    Pilot,
    Idle,
    Monkey,
}

/// <summary>Holds the controls during one match. It may look at the match, but acts by touches alone.</summary>
public interface IPlayer
{
    /// <summary>Called before each frame, with that frame's length in seconds.</summary>
    void Act(float delta);

    /// <summary>Takes every finger off the screen.</summary>
    void LetGo();
}

public sealed class IdlePlayer : IPlayer
{
    public void Act(float delta) { }

    public void LetGo() { }
}
