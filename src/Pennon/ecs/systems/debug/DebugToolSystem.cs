using Core.Models.MatchMode;
using Ecs.Interfaces;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;
using Pennon.Engine.ImmediateMode;

namespace Ecs.Debug.Systems;

/// <summary>A panel that speeds time up, kills the player, and ends the match or the tutorial.</summary>
[InstallClient(ExecutionPriority.Normal, 30, "Debug"), DebugSystem]
public sealed class DebugToolSystem(
    GameContext game,
    ActionContext action,
    TutorialContext tutorial,
    IMatchModeService matchModeService
) : IGuiSystem
{
    private const float FastestTime = 10f;
    private const float LeastChange = 0.0001f;

    // The engine's time scale outlives a match, and the next match's slider must show it.
    private float _timeScale = Clock.TimeScale;

    public void Gui()
    {
        var timeScale = DebugGui.Slider(Area(fromRight: 800f, top: 10f), _timeScale, 1f, FastestTime);
        if (MathF.Abs(timeScale - _timeScale) > LeastChange)
            Clock.TimeScale = _timeScale = timeScale;

        if (Button("Dead", top: 5f))
            game.playerEntity?.ReplaceHealth(0f);

        if (Button("Game Over", top: 60f))
            action.CreateEntity().isGameOver = true;

        if (matchModeService.CurrentMode == EMatchMode.CtfTutorial && Button("Tutorial over", top: 115f))
            tutorial.CreateEntity().isTutorialOver = true;
    }

    private static bool Button(string text, float top) => DebugGui.Button(Area(fromRight: 300f, top), text);

    private static Rect Area(float fromRight, float top) => new(Screen.Width - fromRight, top, 150f, 30f);
}
