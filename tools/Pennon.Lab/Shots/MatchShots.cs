using Db;
using Db.Heroes;
using Ecs.Extensions;
using Pennon.Engine.Canvases;
using Pennon.Lab.Hosting;
using Pennon.Lab.Players;
using Pennon.Lab.Playing;
using Templates;

namespace Pennon.Lab.Shots;

/// <summary>The moments of a match, as the pilot comes upon them.</summary>
internal sealed class MatchShots(Album album, GameContent content)
{
    private const int MostSeeds = 20;
    private const int Finger = 9;
    private const float SettleSeconds = 0.7f;

    private readonly List<string> _arenas =
    [
        .. content.Maps.Base.GetMaps().Where(map => !map.isCtfTutorial).Select(map => map.Name),
    ];
    private int _taken;

    public static void Take(Album album, GameContent content) => new MatchShots(album, content).TakeAll();

    private void TakeAll()
    {
        Take("melee", EHeroType.Warrior, game => IsFighting(game, within: 1.6f), game => game.Play(seconds: 0.2f));
        Take("ranged", EHeroType.Archer, IsShotInFlight);
        Take("carrier", EHeroType.Rogue, IsHalfwayHome);
        Take("capture", EHeroType.Paladin, game => game.Match.Score.BlueTeamScore > 0 && !game.Player.isDead, Settle);
        Take("dead", EHeroType.Monk, game => game.Player.isDead, game => game.Wait(seconds: 1.4f));
        Take("stats", EHeroType.Hunter, game => game.Match.Seconds > 60, HoldStats);
        Take("settings", EHeroType.Warrior, game => game.Match.Seconds > 4, OpenSettings);
        Take("score", EHeroType.Archer, game => game.Match.Score is { GameOver: true }, game => game.PlayOut());
        Take("debug", EHeroType.Monk, game => game.Match.Seconds > 3, isDebug: true);
    }

    /// <summary>Plays seed after seed, on each arena in turn, until the moment comes.</summary>
    private void Take(
        string name,
        EHeroType hero,
        Func<PilotedGame, bool> hasCome,
        Action<PilotedGame>? then = null,
        bool isDebug = false
    )
    {
        var map = _arenas[_taken++ % _arenas.Count];
        for (var seed = 1; seed <= MostSeeds; seed++)
        {
            using var game = new PilotedGame(
                content,
                new GameSetup
                {
                    Seed = seed,
                    Map = map,
                    Hero = hero,
                    IsDebug = isDebug,
                }
            );
            if (!game.PlayUntil(() => hasCome(game)))
                continue;

            then?.Invoke(game);
            album.Take(name);
            return;
        }
        throw new InvalidOperationException($"The moment for \"{name}\" did not come in {MostSeeds} matches");
    }

    private static bool IsFighting(PilotedGame game, float within) =>
        game.Match.Game.GetWeapon(game.Player) is { isAttacking: true }
        && game.Match.Heroes.Any(hero =>
            hero is { isDead: false, team.Value: ETeamType.Red } && game.Player.IsWithin(within, hero)
        );

    private static bool IsShotInFlight(PilotedGame game)
    {
        var shots = game.Match.Game.GetEntitiesWithOwner(game.Player.uid.Value).Where(owned => owned.hasProjectile);
        return shots.Any(shot => shot.hasTarget && !game.Player.IsWithin(2.5f, shot));
    }

    private static bool IsHalfwayHome(PilotedGame game)
    {
        var (home, away) = (game.Match.Game.GetTeamBase(ETeamType.Blue), game.Match.Game.GetTeamBase(ETeamType.Red));
        return game.Player.hasFlagCarrier
            && game.Player.IsWithin(Vector3.Distance(home.position.Value, away.position.Value) * 0.4f, home);
    }

    private static void Settle(PilotedGame game) => game.Play(SettleSeconds);

    private static void HoldStats(PilotedGame game)
    {
        var touches = game.Host.Runtime.Touches;
        var button = touches.Shortcuts.First(shortcut => shortcut.Role == ControlRole.Peek);
        touches.Press(
            Finger,
            button.FindTouchPoint() ?? throw new InvalidOperationException("The stats button is covered")
        );
        Settle(game);
    }

    private static void OpenSettings(PilotedGame game)
    {
        game.Pilot.LetGo();
        new Hands().Tap(ControlRole.Menu);
        game.Wait(SettleSeconds);
    }
}
