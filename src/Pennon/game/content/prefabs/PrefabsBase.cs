/*
 * Finds templates by scanning an array of named prefabs.
 */
namespace Db.Prefabs.Prefabs;

public sealed class PrefabsBase(PrefabsBase.Prefab[] prefabs) : IPrefabsBase
{
    public Template Get(string name)
    {
        // The first exact match wins, so a later prefab of the same name is never reached.
        foreach (var prefab in prefabs)
        {
            if (prefab.Name == name)
                return prefab.TemplateObject;
        }
        throw new KeyNotFoundException($"[{nameof(PrefabsBase)}] Can't find prefab with name: {name}");
    }

    public sealed record Prefab(string Name, Template TemplateObject);
}
