/*
 * Turns a map's plan into a scene with colliders, markers, ways, renderers and navigation. The
 * constructor does no heavy work: it stores the plan, a template that calls Build, and a lazy
 * navigation mesh. Build asks for that mesh, so it bakes it there and then unless another caller
 * already has. CreateMarkers serves both Build and CreateRecord, so the record and the scene agree
 * on spawn points and bases.
 */
using Core.Utils;
using Db.Map;
using Ecs.Views;
using Game.Ai.WayPoints.View;
using Game.Models.Map.View;
using Game.SceneLoading;
using Installers;
using Pennon.Engine.Navigation;
using Pennon.Engine.Particles;
using Pennon.Engine.Physics;

namespace Templates.Maps;

/// <summary>
/// Builds a map's scene. The navigation mesh is made when first asked for, on any thread, and kept. The scenery is large
/// and only drawing asks for it, so it lives no longer than its scene.
/// </summary>
public sealed class MapScene
{
    private const float GroundThickness = 4;
    private const float GroundMargin = 10;
    private const float SurfaceHeight = 0.5f;

    /// <summary>How far beyond the field the camera can swing.</summary>
    private const float CameraReach = 4;

    /// <summary>
    /// Ways beyond the third start again from the first colour.
    /// </summary>
    private static readonly Color[] WayColours = [Color.Hex(0xFFD23F), Color.White, Color.Hex(0xC77DFF)];

    private readonly Lazy<NavigationMesh> _navigation;

    public MapScene(MapPlan plan)
    {
        Plan = plan;
        Template = new Template(plan.Name, Build);
        // Lazy runs the bake once, and a second thread that asks meanwhile waits for the same
        // mesh. Obstacles too far out to touch the field, even with the clearance added, are left
        // out.
        _navigation = new(() =>
            NavigationMesh.Bake(
                [FootprintOf(plan.Field)],
                plan.Obstacles.Where(area => IsWithin(area, NavigationMesh.DefaultClearance)).Select(FootprintOf)
            )
        );
    }

    public MapPlan Plan { get; }
    public Template Template { get; }
    public NavigationMesh Navigation => _navigation.Value;

    /// <summary>
    /// Read when Build runs, so setting it has no effect on a scene that is already built.
    /// </summary>
    internal bool PreparesScenery { get; set; }

    public Scenery BuildScenery() => new SceneryBuilder(Plan).Build();

    /// <summary>
    /// Makes a set of markers of its own to read the record from; Build makes another for the
    /// scene.
    /// </summary>
    public MapVo CreateRecord() => CreateMarkers().ToRecord(Plan.IsTutorial);

    /// <summary>
    /// Handles the two shapes that a Solid may have; a strip or a belt throws.
    /// </summary>
    public static Footprint FootprintOf(Area area) =>
        area switch
        {
            BoxArea box => Footprint.Box(box.Centre.AtHeight(), box.Size.AtHeight(), box.Yaw),
            CircleArea circle => Footprint.Circle(circle.Centre.AtHeight(), circle.Radius),
            _ => throw new ArgumentOutOfRangeException(),
        };

    /// <summary>An object whose collider fills the area from <paramref name="bottom"/> to <paramref name="top"/>.</summary>
    private static SceneObject Volume(string layer, Area area, float bottom, float top, bool isTrigger = false)
    {
        var volume = new SceneObject(layer) { Layer = LayerTable.NameToLayer(layer) };
        // The object sits at mid-height, as the collider spreads evenly about it: from -4 to 0 it
        // stands at -2 and is 4 high.
        volume.Transform.LocalPosition = area.Bounds.Centre.AtHeight((bottom + top) / 2);
        // Anything but a box is cast to a circle, so callers must pass one of the two. A circle
        // needs no turning.
        if (area is BoxArea box)
        {
            volume.Transform.LocalRotation = Quaternion.Euler(0, box.Yaw, 0);
            volume.Add(new BoxCollider(box.Size.AtHeight(top - bottom)) { IsTrigger = isTrigger });
        }
        else
            volume.Add(new CylinderCollider(((CircleArea)area).Radius, top - bottom) { IsTrigger = isTrigger });
        return volume;
    }

    private static WayView AddWay(SceneObject root, Way way, int index)
    {
        var view = root.AddChild("Way").Add(new WayView { color = WayColours[index % WayColours.Length] });
        foreach (var point in way.Points)
        {
            // Links the points both ways. The new point must take view.last as its prev before
            // last moves on; for A then B, B.prev is A, A.next becomes B, and first stays A.
            var next = view.Object.AddChild("Point", point.AtHeight()).Add(new WayPointView { prev = view.last });
            view.last?.next = next;
            view.first ??= next;
            view.last = next;
        }
        return view;
    }

    /// <summary>Whether any of the area may lie within that distance of the field.</summary>
    private bool IsWithin(Area area, float reach) =>
        Plan.Field.Distance(area.Bounds.Centre) < area.Bounds.Width / 2 + reach;

    private SceneObject Build()
    {
        // Belongs to this one build and is held by the renderers' delegates, not by the MapScene,
        // so it can go when the scene goes.
        var scenery = new Lazy<Scenery>(BuildScenery);
        // Gives the build a head start. A renderer that asks before it is done waits for this same
        // result instead of building again.
        if (PreparesScenery)
            Task.Run(() => scenery.Value);

        var root = new SceneObject(SceneNames.MapContext);
        root.Add(Plan.CreateAtmosphere());
        root.Add(new StillRenderer(() => scenery.Value.Casters) { IsStatic = true });
        root.Add(new StillRenderer(() => scenery.Value.Others) { IsStatic = true, CastsShadow = false });
        root.Add(new RotorRenderer(() => scenery.Value.Rotors) { CastsShadow = false });
        root.Add(new NavigationGround(Navigation));
        root.AddChild(CreateMarkers().Object);
        foreach (var fall in Plan.Falls)
            root.AddChild("Fall", fall.From).Add(new ParticleEmitter(fall.Style) { PlaysOnEnable = true });

        // Widens the field by the margin on every side: 30 by 20 becomes 50 by 40. The ground's
        // top lies at height 0, where the heroes' points are placed.
        var ground = Plan.Field with { Size = Plan.Field.Size + new Vector2(2 * GroundMargin) };
        root.AddChild(Volume(Layers.Ground, ground, -GroundThickness, 0));
        // Bounds are taken as a circle about the centre, so the test errs towards keeping. A 3 by
        // 4 box reaches 2.5, half its diagonal, and is kept while its centre is less than 6.5
        // outside the field.
        foreach (var solid in Plan.Solids.Where(solid => IsWithin(solid.Area, CameraReach)))
            root.AddChild(Volume(Layers.Collider, solid.Area, solid.From, solid.Height));
        foreach (var patch in Plan.Ground.Patches)
        {
            // A patch with colour alone gets no volume. The others get a trigger, which reports
            // the surface without blocking anyone.
            if (patch.Surface is { } surface)
                root.AddChild(Volume(Layers.Floor, patch.Area, 0, SurfaceHeight, isTrigger: true))
                    .Add(new SurfaceTypeTrigger(surface));
        }

        // The ways are added under root while the list is being made, before the installer that
        // receives them is constructed.
        root.Add(new SceneContext(new MapInstaller([.. Plan.Ways.Select((way, index) => AddWay(root, way, index))])));
        return root;
    }

    private MapView CreateMarkers()
    {
        var markers = new SceneObject("Markers");
        return markers.Add(
            new MapView
            {
                mapName = Plan.Name,
                scene = Template.Name,
                teamSpawnPoints = [.. SpawnPoints(Plan.Blue, Plan.Red), .. SpawnPoints(Plan.Red, Plan.Blue)],
                blueBasePoint = Base(Plan.Blue),
                redBasePoint = Base(Plan.Red),
            }
        );

        CtfBaseView Base(Side side) =>
            markers.AddChild("Base", side.Base.Point.AtHeight()).Add(new CtfBaseView(side.Team));

        IEnumerable<TeamSpawnPointView> SpawnPoints(Side side, Side enemy) =>
            side.SpawnPoints.Select(mark =>
            {
                var point = markers.AddChild("Spawn point", mark.Point.AtHeight());
                // Faces along the line from its own base to the enemy's, not from the spawn point
                // itself, so a whole team looks the same way. With bases at x -10 and 10, one team
                // faces +x and the other -x.
                point.Transform.LocalRotation = Quaternion.LookRotation(
                    (enemy.Base.Point - side.Base.Point).AtHeight()
                );
                return point.Add(new TeamSpawnPointView(side.Team));
            });
    }
}
