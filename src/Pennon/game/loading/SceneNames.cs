namespace Game.SceneLoading;

/// <summary>The scenes that are not maps, and the context objects that are run by name.</summary>
public static class SceneNames
{
    public const string Splash = "Splash";
    public const string Game = "Game";
    public const string Menu = "Menu";
    public const string Map = "Map";

    public const string GameContext = "GameContext";
    public const string MenuContext = "MenuContext";
    public const string MapContext = "MapContext";
}
