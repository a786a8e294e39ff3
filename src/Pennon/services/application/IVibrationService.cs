/*
 * Vibrates the device on request, subject to a switch that callers can read and set.
 */
namespace VornUtils.Vibration;

public interface IVibrationService
{
    bool Enabled { get; set; }

    void Vibrate();
}
