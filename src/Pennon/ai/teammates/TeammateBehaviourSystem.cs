using Core.Models.MatchMode.Ctf;
using Ecs.Systems;
using Game.Services.Teammates;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;

namespace Ecs.Game.Systems.Ctf;

/// <summary>A bot gives up its role when it dies, and gets one whenever it comes alive.</summary>
[InstallClient(ExecutionPriority.Low, 1000)]
public sealed class TeammateBehaviourSystem(GameContext game, ITeammateBehaviourService behaviours)
    : EachEntitySystem<GameEntity>(game, GameMatcher.Dead, GroupEvent.AddedOrRemoved),
        ICtfModeOnly
{
    protected override bool Filter(GameEntity entity) => entity.isAi && entity.hasHeroType;

    protected override void Handle(GameEntity bot)
    {
        if (bot.isDead)
            behaviours.RemoveBehaviour(bot);
        else
            behaviours.SetBehaviour(bot);
    }
}
