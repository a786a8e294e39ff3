/*
 * Sets up a match in one call: it fetches the shuffled points and heroes, checks that the map has
 * room, then spawns the blue side and the red. Each spawn makes a hero entity with its model and a
 * revive request that carries the hero's uid and its point. The start signal comes last because
 * its handler reads the player entity.
 */
using Db;
using Db.Heroes;
using Db.Map;
using Ecs.Extensions;
using Game.Models.Heroes;
using Game.Models.Map;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;

namespace Ecs.Game.Systems;

/// <summary>Creates both teams, asks for each hero's first revival and announces the start.</summary>
[InstallClient(ExecutionPriority.High, 10, "Initialization")]
public sealed class SpawnInitializeSystem(
    GameContext game,
    ActionContext action,
    SignalContext signal,
    IMapService mapService,
    IHeroPickService heroPickService,
    IHeroModelFactory heroModelFactory
) : IInitializeSystem
{
    public void Initialize()
    {
        var bluePoints = mapService.GetShuffledTeamPoints(ETeamType.Blue);
        var redPoints = mapService.GetShuffledTeamPoints(ETeamType.Red);
        var heroes = heroPickService.GetShuffledHeroes();
        // Compares the points of the whole map with all the heroes before any entity exists, so a
        // map that is too small leaves no half-built teams.
        if (mapService.CurrentMap.TeamSpawnPoints.Count < heroes.Count)
            throw new ArgumentException(
                "[SpawnInitializeSystem] TeamSpawnPoints should be equal or greater heroes count."
            );

        var teamSize = heroPickService.HeroesInTeam;
        Spawn(heroPickService.GetPlayerHero() ?? heroes[0], 0, bluePoints, isPlayer: true);
        // Starts at 1, as the player holds slot 0. With teams of three, blue takes heroes 1 and 2,
        // and red takes 3 to 5.
        for (var slot = 1; slot < teamSize; slot++)
            Spawn(heroes[slot], slot, bluePoints);
        for (var slot = 0; slot < teamSize; slot++)
            Spawn(heroes[teamSize + slot], slot, redPoints);

        signal.CreateEntity().isSignalGameStart = true;
    }

    private void Spawn(HeroInfo info, int slot, List<TeamSpawnPointVo> points, bool isPlayer = false)
    {
        var point = points[slot];
        var hero = game.CreateHero(slot, info, point.TeamType, isPlayer);
        hero.AddHeroModel(heroModelFactory.Create(info.Type));
        action.CreateEntity().AddReviveHero(hero.uid.Value, point);
    }
}
