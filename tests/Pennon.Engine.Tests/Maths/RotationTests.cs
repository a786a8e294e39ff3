/*
 * Checks rotation conventions and edge cases: random Euler angles survive a round trip, known
 * angles point the expected way, and zero vectors give defined results.
 */
using CsCheck;

namespace Pennon.Engine.Tests.Maths;

public sealed class RotationTests
{
    /// <summary>
    /// Pitch stops at 85 either way because at 90 yaw and roll turn about the same axis and cannot
    /// be told apart.
    /// </summary>
    [Fact]
    public void Euler_angles_read_back_as_they_were_given() =>
        Gen.Select(Gen.Float[-85f, 85f], Gen.Float[-360f, 360f], Gen.Float[-180f, 180f])
            .Sample(
                (pitch, yaw, roll) =>
                {
                    var read = Quaternion.Euler(pitch, yaw, roll).EulerAngles;
                    Assert.All([read.X, read.Y, read.Z], angle => Assert.True(angle is >= 0f and < 360f));
                    // Compared around the circle, since a pitch of -85 reads back as 275.
                    Assert.Equal(0f, Scalar.DeltaAngle(pitch, read.X), 0.01f);
                    Assert.Equal(0f, Scalar.DeltaAngle(yaw, read.Y), 0.01f);
                    Assert.Equal(0f, Scalar.DeltaAngle(roll, read.Z), 0.01f);
                }
            );

    [Fact]
    public void Yaw_turns_right_pitch_looks_down_and_a_look_rotation_agrees()
    {
        var forward = Quaternion.Euler(30f, 90f, 0f) * Vector3.Forward;

        // A yaw of 90 faces +X, and the pitch of 30 leaves cos 30 = 0.866 of it and lowers Y by
        // sin 30 = 0.5.
        Assert.Equal(0f, Vector3.Distance(forward, new(0.866f, -0.5f, 0f)), 1e-3f);
        Assert.Equal(90f, Vector3.SignedAngle(Vector3.Forward, forward.Flat, Vector3.Up), 1e-3f);
        Assert.Equal(0f, Quaternion.Angle(Quaternion.LookRotation(forward), Quaternion.Euler(30f, 90f, 0f)), 1e-3f);
    }

    [Fact]
    public void A_zero_vector_never_gives_NaN()
    {
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized);
        Assert.Equal(0f, Vector3.Angle(-Vector3.One, Vector3.Zero));
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
    }
}
