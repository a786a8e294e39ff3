namespace Core.Models.MatchMode;

/// <summary>Picks any mode but the first, which is the tutorial.</summary>
public sealed class RandomMatchModeService : IMatchModeService
{
    public EMatchMode CurrentMode { get; set; }

    public EMatchMode PickNextMode()
    {
        var modes = Enum.GetValues<EMatchMode>();
        return CurrentMode = modes[Rng.Range(1, modes.Length)];
    }
}
