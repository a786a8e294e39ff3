using Db;
using Db.Map;

namespace Game.Models.Map;

public interface IMapService
{
    /// <summary>The map that was picked last. The splash picks the first, before any match.</summary>
    MapVo CurrentMap { get; }

    MapVo? PickCtfTutorialMap();

    MapVo PickNextMap();

    List<TeamSpawnPointVo> GetShuffledTeamPoints(ETeamType team);
}
