namespace Game.Tutorial;

/// <summary>Remembers, across runs, that the tutorial was passed.</summary>
public interface ITutorialDao
{
    bool CfTutorialPassed { get; }

    void PassCfTutorial();
}
