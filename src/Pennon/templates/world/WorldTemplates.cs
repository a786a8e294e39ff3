/*
 * Builds the templates for flags, bases, projectiles and the guide from effects.json. Load hands
 * each builder its nodes; the builder reads them once and returns a template whose Build function
 * assembles a new scene object. The styles, looks and models that Build captures are therefore
 * shared by all the objects of one template. Flags, bases and projectiles go through Linked, which
 * adds an entity link and a view, while Guide puts its object together itself.
 */
using Ecs.Views.Linkable;
using Ecs.Views.Linkable.Impl;
using Ecs.Views.Linkable.Impl.CaptureTheFlag;
using Game.Services.Navigation;
using Pennon.Engine.Content;
using Pennon.Engine.Graphics;
using Pennon.Engine.Modelling;
using Pennon.Engine.Navigation;
using Pennon.Engine.Particles;

namespace Templates.World;

/// <summary>The templates of what a match adds to its map: flags, bases, shots and the tutorial's guide.</summary>
public static class WorldTemplates
{
    /// <summary>The templates that a weapon's projectile can name.</summary>
    public static IReadOnlyList<string> Projectiles { get; } = ["arrow", "bolt"];

    /// <summary>
    /// Each name in Projectiles is both a template's name and a key under "projectiles" in the
    /// content, so a name added there needs a node with a model and a trail.
    /// </summary>
    public static List<Template> Load(ContentFolder content, ModelLibrary models) =>
        content.Read<List<Template>>(
            "effects.json",
            root =>
                [
                    Flag("flag_blue", root["flag"], root["teams"]["Blue"], models),
                    Flag("flag_red", root["flag"], root["teams"]["Red"], models),
                    Base("base_blue", root["base"], root["teams"]["Blue"]["light"].Color()),
                    Base("base_red", root["base"], root["teams"]["Red"]["light"].Color()),
                    .. Projectiles.Select(name => Projectile(name, root["projectiles"][name], models)),
                    Guide("Navigation", root["guidance"]),
                ]
        );

    private static Template Flag(string name, ContentNode flag, ContentNode team, ModelLibrary models)
    {
        var pole = models.Get(flag["pole"]);
        var cloth = new FlagCloth(
            flag["clothSize"].Vector2(0.1f, 5),
            team["cloth"].Color(),
            team["stripe"].Color(),
            team["fork"].Float(0, 0.5f),
            team["taper"].Float(0, 1)
        );
        var carried = flag["carried"];
        // The pole is repainted and the cloth woven when a renderer first asks for them, and then
        // kept for every flag of this template. The carried matrix scales first, then turns, then
        // moves; in another order the turn or the scale would also alter the offset.
        var look = new FlagLook(
            new Lazy<Mesh>(() => pole.Repainted(new Dictionary<string, Color> { ["team"] = cloth.Field }).Mesh),
            new Lazy<Mesh>(cloth.Weave),
            flag["clothTop"].Float(0.1f, 10),
            Matrix4x4.CreateScale(carried["scale"].Float(0.1f, 2))
                * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(carried["turn"].Vector3(-180, 180)))
                * Matrix4x4.CreateTranslation(carried["at"].Vector3(-2, 2)),
            carried["flies"].Float(0, 360)
        );
        return Linked(name, self => self.Add(new FlagRenderer(look)), _ => new FlagView());
    }

    private static Template Base(string name, ContentNode effects, Color light)
    {
        // All four effects take the team's light as their colour. Only the motes are set to play
        // on enable; the other three emitters are handed to the view without it.
        var (ring, glow, shaft, motes) = (Style("ring"), Style("glow"), Style("shaft"), Style("motes"));
        return Linked(
            name,
            self => self.Add(new ParticleEmitter(motes) { PlaysOnEnable = true }),
            self => new TeamBaseView(Emitter(self, ring), Emitter(self, glow), Emitter(self, shaft))
        );

        ParticleStyle Style(string effect) => ParticleStyleReader.Read(effects[effect], light);
    }

    private static Template Projectile(string name, ContentNode projectile, ModelLibrary models)
    {
        var model = models.Get(projectile["model"]);
        var trail = Trail(projectile);
        // The trail's emitters are added while the view's argument is being built, so they are on
        // the object before the view is.
        return Linked(
            name,
            self => self.Add(new MeshRenderer(model.Mesh) { CastsShadow = false }),
            self => new ProjectileView([
                .. trail.Select(style => self.Add(new ParticleEmitter(style) { PlaysOnEnable = true })),
            ])
        );
    }

    private static Template Guide(string name, ContentNode guidance)
    {
        var speed = guidance["speed"].Float(0.5f, 30);
        var height = guidance["height"].Float(0, 3);
        var trail = Trail(guidance);
        return new Template(name, Build);

        // The sparks sit on a child raised by the height, so the trail floats while the agent
        // moves the root. Add returns the component it was given a place for, which lets the view
        // hold the very agent and effect that are on these objects.
        SceneObject Build()
        {
            var self = new SceneObject(name);
            var sparks = self.AddChild("Sparks", Vector3.Up * height);
            var effect = sparks.Add(new ParticlesEffectView([.. trail.Select(style => Emitter(sparks, style))]));
            self.Add(new NavigationView(self.Add(new NavigationAgent { Speed = speed, Avoids = false }), effect));
            return self;
        }
    }

    /// <summary>
    /// The link goes on first, then whatever the view function adds, then the view, and last the
    /// parts from dress. A view function can therefore use the link, but not look up anything that
    /// dress adds.
    /// </summary>
    private static Template Linked(string name, Action<SceneObject> dress, Func<SceneObject, LinkableView> view)
    {
        return new Template(name, Build);

        SceneObject Build()
        {
            var self = new SceneObject(name);
            self.Add(new EntityLink());
            self.Add(view(self));
            dress(self);
            return self;
        }
    }

    /// <summary>
    /// No colour is passed on, so each style in a trail is read with its own.
    /// </summary>
    private static List<ParticleStyle> Trail(ContentNode owner) =>
        owner["trail"].List(style => ParticleStyleReader.Read(style));

    private static ParticleEmitter Emitter(SceneObject on, ParticleStyle style) => on.Add(new ParticleEmitter(style));
}
