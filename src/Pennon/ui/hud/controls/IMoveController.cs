namespace Game.Ui.Input.Move;

public interface IMoveController
{
    /// <summary>The stick vector: x right, y up, of length 0 to 1.</summary>
    Vector2 Velocity { get; }

    void OnJumpComplete();
}
