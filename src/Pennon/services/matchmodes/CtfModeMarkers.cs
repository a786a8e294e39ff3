namespace Core.Models.MatchMode.Ctf;

/// <summary>On a system that runs only where flags are captured, the tutorial included.</summary>
public interface ICtfModeOnly;

/// <summary>On a system that runs only in the tutorial.</summary>
public interface ICtfTutorialModeOnly;
