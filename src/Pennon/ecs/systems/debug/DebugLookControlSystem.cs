using Ecs.Interfaces;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;
using Pennon.Engine.Devices;
using Pennon.Engine.ImmediateMode;

namespace Ecs.Debug.Systems;

/// <summary>While Tab has the cursor captured, the mouse turns the view and a click attacks.</summary>
[InstallClient(ExecutionPriority.Normal, 120, "Debug"), DebugSystem]
public sealed class DebugLookControlSystem(
    InputContext input,
    GameContext game,
    ActionContext action,
    ITimeProvider timeProvider
) : IExecuteSystem, IGuiSystem
{
    private const float SENSITIVITY = 10f;
    private const string Hint = "Press [TAB] for enable or disable\n mouse look control.";

    private static readonly Rect HintArea = new(10f, 90f, 300f, 50f);

    private readonly GuiStyle _style = new(Color.Black, 20f);

    // Read from the cursor itself, as the window frees it for whatever needs a click.
    private static bool LockMouse
    {
        get => RawInput.CursorLocked;
        set => (RawInput.CursorLocked, RawInput.CursorVisible) = (value, !value);
    }

    public void Execute()
    {
        if (RawInput.WasPressed(Key.Tab))
            LockMouse = !LockMouse;

        if (!LockMouse || game.playerEntity is not { } player)
            return;

        var turn = RawInput.MouseAxes * SENSITIVITY / timeProvider.TimeScale;
        input.ReplaceRotateVelocity(new Vector3(turn.X, 0f, -turn.Y));
        if (RawInput.WasPressed(Key.LeftMouseButton))
            action.CreateEntity().AddMakeAttack(player.uid.Value);
    }

    public void Gui() => DebugGui.Label(HintArea, Hint, _style);
}
