/*
 * Gathers what the playing loop, the hash and the trace read of one match. Map, mode, rules and
 * the list of heroes are taken once in the constructor, so it must be built after loading, while
 * the score is read afresh each time. The loop calls CountFrame after each step.
 */
using Core.Models.MatchMode;
using Db.CaptureTheFlag;
using Game.Models.CaptureTheFlag;
using Game.Models.Map;
using Pennon.Engine.Injection;

namespace Pennon.Lab.Playing;

/// <summary>What an onlooker sees of the match that is being played.</summary>
public sealed class LiveMatch
{
    public LiveMatch(Container container)
    {
        Game = container.Resolve<GameContext>();
        Heroes = [.. Game.GetGroup(GameMatcher.HeroType)];
        Map = container.Resolve<IMapService>().CurrentMap.Name;
        Mode = container.Resolve<IMatchModeService>().CurrentMode;
        Rules = container.Resolve<ICaptureTheFlagService>().Settings;
    }

    public GameContext Game { get; }
    /// <summary>
    /// The order is fixed for the match, and the trace names a flag's owner by its index here.
    /// </summary>
    public GameEntity[] Heroes { get; }
    public string Map { get; }
    public EMatchMode Mode { get; }
    public CaptureTheFlagSettingsVo Rules { get; }
    public Score Score => Game.score.Value;

    /// <summary>Game time since the first playable frame.</summary>
    public double Seconds { get; private set; }

    public int Frames { get; private set; }

    internal void CountFrame(float delta)
    {
        Seconds += delta;
        Frames++;
    }
}

public interface IMatchWatcher
{
    void MatchBegan(LiveMatch match);

    void FrameEnded(LiveMatch match);
}
