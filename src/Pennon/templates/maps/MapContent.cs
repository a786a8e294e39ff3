using Db.Map;
using Db.Map.Impl;
using Game.SceneLoading;
using Pennon.Engine.Content;
using Pennon.Engine.Modelling;

namespace Templates.Maps;

/// <summary>Every map in the content: the tutorial's first, as the draw for a match passes over the first.</summary>
public sealed class MapContent
{
    private const string Folder = "maps";

    private readonly ContentFolder _content;
    private readonly Task<ContentFault[]>[] _navigationChecks;

    public MapContent(ContentFolder content, ModelLibrary models)
    {
        _content = content;
        var props = new PropCatalogue(content, models);
        var plans = content.Files(Folder).ConvertAll(file => content.Read(file, map => MapReader.Read(map, props)));
        Scenes = [.. plans.OrderBy(plan => !plan.IsTutorial).Select(plan => new MapScene(plan))];
        Base = new MapBaseScriptable([.. Scenes.Select(scene => scene.CreateRecord())]);

        if (!content.HasFaultsIn(Folder) && (plans.Count(plan => plan.IsTutorial) != 1 || plans.Count < 2))
            content.Fault(Folder, "", "expected one tutorial map and at least one arena");

        HashSet<string> sceneNames = [SceneNames.Splash, SceneNames.Game];
        foreach (var plan in plans.Where(plan => plan.Name != "" && !sceneNames.Add(plan.Name)))
            content.Fault(plan.File, "name", $"another map or scene has the name \"{plan.Name}\"");

        // Stand-in values make no mesh worth checking.
        var arePropsSound = !content.HasFaultsIn(ModelLibrary.Folder) && !content.HasFaultsIn(PropCatalogue.File);
        _navigationChecks =
        [
            .. Scenes
                .Where(map => arePropsSound && !content.HasFaultsIn(map.Plan.File))
                .Select(map => Task.Run(() => NavigationCheck.Faults(map.Plan, map.Navigation))),
        ];
    }

    public IReadOnlyList<MapScene> Scenes { get; }
    public IMapBase Base { get; }

    /// <summary>Waits for the navigation meshes, which bake while other content is read, and reports what they show.</summary>
    public void FinishChecking()
    {
        foreach (var fault in _navigationChecks.SelectMany(check => check.GetAwaiter().GetResult()))
            _content.Fault(fault.File, fault.Field, fault.Problem);
    }

    /// <summary>For a host that draws: from now on a map's scenery is built on a worker while the rest of its match loads.</summary>
    public void PrepareScenery()
    {
        foreach (var map in Scenes)
            map.PreparesScenery = true;
    }
}
