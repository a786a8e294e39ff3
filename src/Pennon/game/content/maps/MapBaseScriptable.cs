/*
 * Searches the maps by exact name and throws if none matches.
 */
namespace Db.Map.Impl;

public sealed class MapBaseScriptable(List<MapVo> maps) : IMapBase
{
    public MapVo GetMapByName(string mapName) =>
        maps.Find(map => map.Name == mapName)
        ?? throw new ArgumentException($"[{nameof(MapBaseScriptable)}] No map with name {mapName}");

    /// <summary>
    /// Returns the list itself, so a caller's changes would show here.
    /// </summary>
    public List<MapVo> GetMaps() => maps;
}
