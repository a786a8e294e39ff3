/*
 * Finds one map by its name, or lists them all.
 */
namespace Db.Map;

public interface IMapBase
{
    MapVo GetMapByName(string mapName);

    List<MapVo> GetMaps();
}
