/*
 * Runs when heroes gain a type and works through the batch in one pass. It first counts the bots
 * to fetch their nicknames, then sends each hero down the player or the bot branch. Both branches
 * end by copying the footstep type out of the hero's parameters, so those must be set by then, as
 * must a bot's uid.
 */
using Ecs.Extensions;
using Game.Models.Heroes;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;

namespace Ecs.Game.Systems.Hero;

/// <summary>Names the heroes, and gives the player the cameras and every bot a marker.</summary>
[InstallClient(ExecutionPriority.Normal, 20, "Initialization")]
public sealed class HeroInitializeSystem(
    GameContext game,
    HeroIndicatorContext heroIndicator,
    INicknameService nicknameService
) : ReactiveSystem<GameEntity>(game)
{
    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.HeroType);

    protected override bool Filter(GameEntity entity) => entity.hasHeroType && !entity.isDestroyed;

    protected override void Execute(List<GameEntity> heroes)
    {
        // Asks for exactly one name per bot: a batch of six with one player needs five. A shorter
        // answer would make Dequeue throw below.
        var nicknames = new Queue<string>(nicknameService.GetRandomNicknames(heroes.Count(hero => !hero.isPlayer)));
        foreach (var hero in heroes)
        {
            if (hero.isPlayer)
            {
                hero.AddName("Player");
                game.CreateCamera();
                game.CreateVirtualCamera();
            }
            else
            {
                hero.AddName(nicknames.Dequeue());
                heroIndicator.CreateMarker(hero.uid.Value);
            }

            hero.AddFootstepType(hero.heroParameters.Value.FootstepType);
        }
    }
}
