using Pennon.Desktop.Rendering.Geometry;
using Pennon.Desktop.Rendering.Lighting;

namespace Pennon.Desktop.Rendering;

/// <summary>All that is prepared once for a map, and freed when another takes its place.</summary>
internal sealed class PreparedMap : IDisposable
{
    private readonly Stage _stage;
    private readonly int _version;
    private readonly double _preparedAt = Clock.Time;

    public PreparedMap(Stage stage, LightMapBaker baker)
    {
        (_stage, _version) = (stage, stage.SceneryVersion);
        Atmosphere = stage.Atmosphere ?? new Atmosphere();

        // Loading has left far more garbage than a match ever will, and what follows needs the room.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Scenery = new Scenery(stage.Still);
        LightMap = baker.Bake(Scenery, Atmosphere);
        Sky = new Sky(Atmosphere);
    }

    public Atmosphere Atmosphere { get; }
    public Scenery Scenery { get; }
    public LightMap LightMap { get; }
    public Sky Sky { get; }

    /// <summary>The time of wind, water and clouds. It begins anew with each map, since a shader's floats are coarse.</summary>
    public float Age => (float)(Clock.Time - _preparedAt);

    public bool IsOf(Stage stage) => stage == _stage && stage.SceneryVersion == _version;

    public void Dispose()
    {
        Scenery.Dispose();
        Sky.Dispose();
    }
}
