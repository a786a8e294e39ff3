namespace Core.Models.MatchMode;

public enum EMatchMode
{
    CtfTutorial = 0,
    CaptureTheFlag = 1,
}

/// <summary>On a system that is left out of the tutorial.</summary>
public interface INoTutorialModeOnly;
