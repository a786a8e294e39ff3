/*
 * Carries the camera's offset, sensitivity and angle limits.
 */
namespace Db.Camera;

public sealed class CameraSettingsVo
{
    public Vector3 BasicOffset;
    public float Sensitivity;
    public float MaxAngle;
    public float MinAngle;

    /// <summary>
    /// Formats invariantly, so the text does not vary with the machine's culture.
    /// </summary>
    public override string ToString() => FormattableString.Invariant($"{nameof(BasicOffset)}: {BasicOffset}");
}

public interface ICameraBase
{
    CameraSettingsVo Settings { get; }
}
