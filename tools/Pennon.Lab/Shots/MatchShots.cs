/*
 * Finds moments in piloted matches and photographs them. Each shot in TakeAll names a hero, a test
 * for the moment and, where needed, an action that brings the scene to its best before the
 * picture. Take starts a fresh game for each seed until the test holds, runs the action, and has
 * the album photograph the runtime that is then current. The tests also judge the framing from the
 * live camera, so a moment that is hidden or crowded is passed over and play goes on.
 */
using Core.Utils;
using Db;
using Db.Heroes;
using Ecs.Extensions;
using Pennon.Desktop.Rendering;
using Pennon.Engine.Canvases;
using Pennon.Engine.Physics;
using Pennon.Lab.Hosting;
using Pennon.Lab.Players;
using Pennon.Lab.Playing;
using Templates;

namespace Pennon.Lab.Shots;

/// <summary>The moments of a match, as the pilot comes upon them.</summary>
internal sealed class MatchShots(Album album, GameContent content)
{
    private const int MostSeeds = 100;
    private const int Finger = 9;
    private const float SettleSeconds = 0.7f;
    private const float NearestToCamera = 2.8f;
    private const float Clearance = 0.6f;

    private readonly List<string> _arenas =
    [
        .. content.Maps.Base.GetMaps().Where(map => !map.isCtfTutorial).Select(map => map.Name),
    ];
    /// <summary>
    /// Counts shots, not seeds: a shot keeps its arena through all its seeds. With three arenas,
    /// the first and fourth shots share one.
    /// </summary>
    private int _taken;

    /// <summary>
    /// Read afresh at each use, since both the runtime and its camera change during the search. It
    /// throws if there is no viewpoint.
    /// </summary>
    private static Vector3 Eye => Viewpoint.Of(Runtime.Current.Cameras)!.Value.Position;

    public static void Take(Album album, GameContent content) => new MatchShots(album, content).TakeAll();

    /// <summary>
    /// The order matters: adding or moving a shot changes the arena of those after it.
    /// </summary>
    private void TakeAll()
    {
        Take("melee", EHeroType.Warrior, IsStriking, game => game.Play(seconds: 0.2f));
        Take("ranged", EHeroType.Archer, IsShotInFlight);
        Take("carrier", EHeroType.Rogue, game => CarriesRedFlag(game, toHome: 10));
        Take("capture", EHeroType.Monk, IsCapturing, ScoreAndStand);
        Take("dead", EHeroType.Paladin, game => game.Player.isDead, game => game.Wait(seconds: 1.4f));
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
            // Leaving the loop body disposes this game before the next seed starts another.
            if (!game.PlayUntil(() => hasCome(game)))
                continue;

            then?.Invoke(game);
            album.Take(name);
            return;
        }
        // Fails aloud rather than leave a picture out, and so ends the whole run of shots.
        throw new InvalidOperationException($"The moment for \"{name}\" did not come in {MostSeeds} matches");
    }

    /// <summary>
    /// Wants an unscored match and a living red hero both within reach and in view, so that the
    /// blow is seen to have an opponent.
    /// </summary>
    private static bool IsStriking(PilotedGame game) =>
        game.Match.Game.GetWeapon(game.Player) is { isAttacking: true }
        && game.Match.Score.BlueTeamScore + game.Match.Score.RedTeamScore == 0
        && game.Match.Heroes.Any(hero =>
            hero is { isDead: false, team.Value: ETeamType.Red }
            && game.Player.IsWithin(1.8f, hero)
            && IsInPlainView(hero)
        )
        && IsWellFramed(game);

    private static bool IsShotInFlight(PilotedGame game)
    {
        var shots = game.Match.Game.GetEntitiesWithOwner(game.Player.uid.Value).Where(owned => owned.hasProjectile);
        // The shot must be more than 2 from the player and more than 1.5 from its target, so it
        // shows in the air between them. The "is var" pattern only names the target and does not
        // filter.
        return shots.Any(shot =>
                shot.hasTarget
                && !game.Player.IsWithin(2, shot)
                && game.Match.Game.Require(shot.target.Uid) is var target
                && !target.IsWithin(1.5f, shot)
                && IsInPlainView(target)
            ) && IsWellFramed(game);
    }

    /// <summary>
    /// The coming capture must not be the one that wins the match, since ScoreAndStand plays on
    /// after it. With three flags to win, a blue score of 0 or 1 passes and 2 does not.
    /// </summary>
    private static bool IsCapturing(PilotedGame game) =>
        CarriesRedFlag(game, toHome: game.Match.Rules.BaseDiameter * 0.7f)
        && game.Match.Score.BlueTeamScore < game.Match.Rules.FlagsCapturedToWin - 1;

    private static bool CarriesRedFlag(PilotedGame game, float toHome) =>
        game.Match.Game.GetFlag(ETeamType.Red) is { hasOwner: true } flag
        && flag.owner.Uid == game.Player.uid.Value
        && game.Player.IsWithin(toHome, game.Match.Game.GetTeamBase(ETeamType.Blue))
        && IsWellFramed(game)
        && game.Match.Heroes.All(hero => hero.isPlayer || !hero.IsWithin(1.2f, game.Player));

    /// <summary>
    /// Scoring is seen by the player no longer carrying the flag. The pilot then lets go, so the
    /// hero is not steered away during the wait.
    /// </summary>
    private static void ScoreAndStand(PilotedGame game)
    {
        game.PlayUntil(() => !game.Player.hasFlagCarrier);
        game.Pilot.LetGo();
        game.Wait(SettleSeconds);
    }

    /// <summary>Nothing has pushed the camera in, and nobody crowds it.</summary>
    private static bool IsWellFramed(PilotedGame game) =>
        IsInPlainView(game.Player)
        && game.Match.Heroes.All(hero => Vector3.Distance(hero.position.Value.Flat, Eye.Flat) > NearestToCamera);

    private static bool IsInPlainView(GameEntity hero)
    {
        // Aims 0.6 * 1.5 = 0.9 above the hero's position. The sphere has a radius of 0.6, so at
        // its end it stays 0.3 above that position instead of striking level ground.
        var offset = hero.position.Value + Vector3.Up * Clearance * 1.5f - Eye;
        // Heroes are left out, or the one looked at would block the view of itself.
        var scenery = LayerMasks.All & ~LayerMasks.AiAndPlayer;
        return !Cast.Sphere(new Ray(Eye, offset.Normalized), Clearance, out _, offset.Length(), scenery);
    }

    private static void HoldStats(PilotedGame game)
    {
        var touches = game.Host.Runtime.Touches;
        // The finger is not lifted here, so the button is still held down when the picture is
        // taken.
        touches.Press(
            Finger,
            touches.PointOf(ControlRole.Peek) ?? throw new InvalidOperationException("The stats button is covered")
        );
        game.Play(SettleSeconds);
    }

    private static void OpenSettings(PilotedGame game)
    {
        // The pilot lets go first, so that its own touches do not mix with the tap on the menu.
        game.Pilot.LetGo();
        new Hands().Tap(ControlRole.Menu);
        game.Wait(SettleSeconds);
    }
}
