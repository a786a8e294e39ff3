/*
 * Looks up a template by the name of its prefab.
 */
namespace Db.Prefabs;

public interface IPrefabsBase
{
    Template Get(string name);
}
