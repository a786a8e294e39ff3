using Core.Utils;
using Ecs.Views.Linkable;
using Ecs.Views.Linkable.Impl.Character;
using Pennon.Engine.Audio;
using Pennon.Engine.Navigation;
using Pennon.Engine.Physics;

namespace Templates.World;

/// <summary>The heroes' bodies, one for each kind of weapon and of driver. The model is put on later.</summary>
public static class BodyTemplates
{
    private const float Radius = 0.25f;
    private const float Height = 0.9f;

    /// <summary>
    /// The surface receiver is all but a point at ankle height. Leaving anything resets the surface, so it must
    /// touch neither the floor, nor walls, nor other heroes, nor two adjoining surfaces at once.
    /// </summary>
    private const float ReceiverRadius = 0.001f;
    private const float ReceiverHeight = 0.1f;

    public static IReadOnlyList<Template> All { get; } =
    [
        new("MeleePlayerController", () => Player(new MeleeControllerHandler())),
        new("RangePlayerController", () => Player(new RangeControllerHandler())),
        new("MeleeAiController", () => Bot(new MeleeControllerHandler())),
        new("RangeAiController", () => Bot(new RangeControllerHandler())),
    ];

    private static SceneObject Player(AControllerHandler handler)
    {
        var body = Body("Player", Layers.Player);
        var mover = body.Add(new CharacterMover(Radius, Height));
        body.Add(new NavigationObstacle(mover, Radius));
        body.Add(
            new PlayerControllerView(mover)
            {
                ControllerHandler = body.Add(handler),
                SurfaceReceiverTrigger = body.Add(SurfaceReceiver()),
                AudioSource = body.Add(new AudioSource { Spatial = true }),
            }
        );
        return body;
    }

    private static SceneObject Bot(AControllerHandler handler)
    {
        var body = Body("Bot", Layers.Ai);
        var agent = body.Add(new NavigationAgent { Radius = Radius });
        var collider = body.Add(
            new CapsuleCollider(Radius, Height) { Centre = Vector3.Up * (Height / 2), Moves = true }
        );
        body.Add(
            new AiControllerView(agent, collider)
            {
                ControllerHandler = body.Add(handler),
                SurfaceReceiverTrigger = body.Add(SurfaceReceiver()),
                AudioSource = body.Add(new AudioSource { Spatial = true }),
            }
        );
        return body;
    }

    private static SceneObject Body(string name, string layer)
    {
        var body = new SceneObject(name) { Layer = LayerTable.NameToLayer(layer) };
        body.Add(new EntityLink());
        return body;
    }

    private static SphereCollider SurfaceReceiver() =>
        new(ReceiverRadius)
        {
            Centre = Vector3.Up * ReceiverHeight,
            IsTrigger = true,
            Moves = true,
        };
}
