using Core.Utils;
using Ecs.Views.Linkable;
using Ecs.Views.Linkable.Impl.Camera;
using Pennon.Engine.Audio;
using Pennon.Engine.Cameras;

namespace Templates.World;

/// <summary>The player's camera, and the rig that places it.</summary>
public static class CameraTemplates
{
    /// <summary>From dead level, the hero would hide whoever it is fighting.</summary>
    private const float StartPitch = 10;

    public static Template Camera { get; } = new("Camera", BuildCamera);

    public static Template VirtualCamera { get; } = new("VirtualCamera", BuildRig);

    private static SceneObject BuildCamera()
    {
        var root = new SceneObject("Camera");
        var camera = root.Add(new SceneCamera { FieldOfView = 60 });
        root.Add(new CameraBrain());
        root.Add(new AudioListener());
        root.Add(new EntityLink());
        root.Add(new CameraView(camera, root.AddChild("ProjectilePlace").Transform));
        return root;
    }

    private static SceneObject BuildRig()
    {
        var root = new SceneObject("VirtualCamera");

        // Heroes are left out: the view would jump whenever one ran by behind.
        var scenery = LayerMasks.All & ~LayerMasks.AiAndPlayer;

        // At any pitch this shows the hero from its ring to its head, wholly below the crosshair.
        var follow = root.AddChild("Follow")
            .Add(new FollowCamera(scenery, StartPitch) { Offset = new Vector3(0.45f, 0.65f, -3.3f), Headroom = 0.6f });
        var dead = root.AddChild("Dead")
            .Add(
                new OrbitCamera(scenery)
                {
                    Pitch = 48,
                    Distance = 3.2f,
                    DegreesPerSecond = 14,
                    BlendSeconds = 1.2f,
                }
            );
        dead.Object.SetActive(false);

        root.Add(new VirtualCameraView(follow, dead));
        return root;
    }
}
