using Db.Map;

namespace Game.Models.Map.Impl;

/// <summary>Draws any map but the first, which is the tutorial's.</summary>
public sealed class RandomMapService(IMapBase mapBase) : AMapService(mapBase)
{
    public override MapVo PickNextMap() => CurrentMap = Maps[Rng.Range(1, Maps.Count)];
}
