namespace Game.SceneLoading;

/// <summary>Moves the game from one set of scenes to the next, behind the loading window.</summary>
public interface ISceneLoadingManager
{
    /// <summary>Of the latest transition, and 0 before the first.</summary>
    float GetProgress();

    void LoadGameFromSplash(string map);

    void LoadNewGame(string map);

    void LoadMenuFromSplash();

    void LoadGameFromMenu();

    void LoadMenuFromGame();
}
