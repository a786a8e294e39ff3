namespace Core.Models.MatchMode;

public interface IMatchModeService
{
    /// <summary>The mode of the match that runs or is being loaded.</summary>
    EMatchMode CurrentMode { get; }

    EMatchMode PickNextMode();
}
