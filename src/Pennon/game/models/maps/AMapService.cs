/*
 * Holds the picked map and answers questions about it, while subclasses decide how the next one is
 * drawn and must store it in CurrentMap.
 */
using Core.Utils;
using Db;
using Db.Map;

namespace Game.Models.Map.Impl;

public abstract class AMapService(IMapBase mapBase) : IMapService
{
    public MapVo CurrentMap { get; protected set; } = null!;

    protected List<MapVo> Maps => mapBase.GetMaps();

    public MapVo? PickCtfTutorialMap() => Maps.Find(map => map.isCtfTutorial) is { } map ? CurrentMap = map : null;

    public abstract MapVo PickNextMap();

    /// <summary>
    /// Needs a picked map. FindAll builds a new list, so the shuffle leaves the map's order alone.
    /// </summary>
    public List<TeamSpawnPointVo> GetShuffledTeamPoints(ETeamType team)
    {
        var points = CurrentMap.TeamSpawnPoints.FindAll(point => point.TeamType == team);
        points.Shuffle();
        return points;
    }
}
