/*
 * Checks the conversions of SceneCamera between world and screen, and where CameraBrain puts the
 * lens when a FollowCamera guides it. The follow tests spawn a subject, put a brain on an object,
 * add the follow camera and walls, and then call ManualUpdate once for each frame. Expected
 * positions follow from the subject standing at the origin.
 */
using Pennon.Engine.Cameras;

namespace Pennon.Engine.Tests.Cameras;

public sealed class CameraTests : SpaceTest
{
    [Fact]
    public void A_perspective_camera_converts_between_world_and_screen()
    {
        var camera = Put(new SceneCamera { FieldOfView = 90 }, new Vector3(1, 2, 3), yaw: 90);
        var point = new Vector3(5, 4, -1);

        // Yaw 90 looks along +X, so the point lies 4 ahead, 4 to the right and 2 up. At a field of
        // view of 90 the half height at depth 4 is also 4, which gives 640 + 360 = 1000 and 360 +
        // 180 = 540.
        AssertNear(new Vector3(1000, 540, 4), camera.WorldToScreenPoint(point), 0.01f);
        AssertNear(point, camera.ScreenToWorldPoint(new Vector3(1000, 540, 4)));
        // The origin is one unit behind the camera, and depth keeps its sign.
        Assert.True(camera.WorldToScreenPoint(Vector3.Zero).Z < 0);
        AssertNear(Vector3.Right, camera.ViewportPointToRay(new Vector3(0.5f, 0.5f, 0)).Direction);
    }

    [Fact]
    public void An_orthographic_camera_sees_the_same_at_any_distance()
    {
        var camera = Put(new SceneCamera { Orthographic = true, OrthographicSize = 180 });

        // The size is half the height of the view: 180 up, and 320 across on a screen of 1280 by
        // 720.
        AssertNear(new Vector3(320, 180, 0), camera.ScreenToWorldPoint(new Vector3(1280, 720, 0)));
        AssertNear(new Vector3(0, 0, 50), camera.WorldToScreenPoint(new Vector3(-320, -180, 50)));
    }

    [Fact]
    public void The_follow_camera_draws_in_and_sinks_before_a_wall_at_once_to_show_its_subject_and_goes_out_gently()
    {
        var subject = Spawn().Transform;
        var lens = Put(new SceneCamera());
        var brain = lens.Object.Add(new CameraBrain());
        PutFollowCamera(subject);
        var wall = PutWall(0, -2, 4, 1);

        brain.ManualUpdate();
        // The near face of the wall is at -1.5, so the camera stops a little before it, already in
        // the first update.
        Assert.Equal(-1.27f, brain.Transform.Position.Z, 0.005f);
        Assert.InRange(lens.WorldToViewportPoint(subject.Position).Y, 0.05f, 0.5f);

        wall.Enabled = false;
        brain.ManualUpdate();
        // With the wall gone a single update covers only a small part of the way back to -3.
        Assert.InRange(brain.Transform.Position.Z, -1.7f, -1.35f);

        for (var i = 0; i < 100; i++)
            brain.ManualUpdate();
        AssertNear(new Vector3(0, 1, -3), brain.Transform.Position);
        Assert.Equal(Quaternion.Identity, brain.Transform.Rotation);
    }

    [Fact]
    public void A_follow_camera_on_an_object_without_a_lens_says_so_in_every_frame()
    {
        var subject = Spawn().Transform;
        var brain = Spawn("Eye").Add(new CameraBrain());
        PutFollowCamera(subject);

        // The second round shows that the error is repeated and not reported just once.
        for (var frame = 0; frame < 2; frame++)
            Assert.Contains(
                "Eye has no SceneCamera",
                Assert.Throws<InvalidOperationException>(brain.ManualUpdate).Message
            );
    }

    [Fact]
    public void Neither_a_post_across_the_boom_beside_the_line_of_sight_nor_a_wall_at_the_shoulder_draws_the_camera_in()
    {
        var subject = Spawn().Transform;
        var brain = Put(new SceneCamera()).Object.Add(new CameraBrain());
        PutFollowCamera(subject, aside: 0.5f);
        PutWall(0.75f, 0, 1, 20);
        PutWall(-0.22f, -2, 0.2f, 0.2f);

        brain.ManualUpdate();

        // The wall's face at 0.25 pushes the camera sideways from 0.5 to 0.07, but its distance
        // stays 3. At the post's depth the line of sight passes x = 0.05, clear of the post's edge
        // at -0.12.
        AssertNear(new Vector3(0.07f, 1, -3), brain.Transform.Position);
    }

    /// <summary>A camera that rides three behind its subject and one above, its boom fixed one above the subject.</summary>
    private void PutFollowCamera(Transform subject, float aside = 0) =>
        Put(
            new FollowCamera(LayerTable.Everything)
            {
                Offset = new Vector3(aside, 1, -3),
                Headroom = 1,
                Follow = subject,
                LookAt = subject,
            }
        );
}
