using Db.Map;
using Db.Map.Impl;
using Pennon.Engine.Content;
using Pennon.Engine.Modelling;

namespace Templates.Maps;

/// <summary>Every map in the content: the tutorial's first, as the draw for a match passes over the first.</summary>
public sealed class MapContent
{
    private const string Folder = "maps";

    public MapContent(ContentFolder content, ModelLibrary models)
    {
        var props = new PropCatalogue(content, models);
        var plans = content.Files(Folder).ConvertAll(file => content.Read(file, map => MapReader.Read(map, props)));
        Scenes = [.. plans.OrderBy(plan => !plan.IsTutorial).Select(plan => new MapScene(plan))];
        Base = new MapBaseScriptable([.. Scenes.Select(scene => scene.CreateRecord())]);

        if (!content.HasFaults && (plans.Count(plan => plan.IsTutorial) != 1 || plans.Count < 2))
            content.Fault(Folder, "", "expected one tutorial map and at least one arena");
        foreach (var plan in plans.Where(plan => plan.Name != "" && plans.First(p => p.Name == plan.Name) != plan))
            content.Fault(plan.File, "name", "another map has this name");

        // Stand-in values make no mesh worth checking.
        if (!content.HasFaults)
            CheckNavigation(content);
    }

    public IReadOnlyList<MapScene> Scenes { get; }
    public IMapBase Base { get; }

    private void CheckNavigation(ContentFolder content)
    {
        Parallel.ForEach(Scenes, map => _ = map.Navigation);
        foreach (var map in Scenes)
        {
            foreach (var (field, problem) in NavigationCheck.Faults(map.Plan, map.Navigation))
                content.Fault(map.Plan.File, field, problem);
        }
    }
}
