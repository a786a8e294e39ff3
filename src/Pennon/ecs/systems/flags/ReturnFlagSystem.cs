/*
 * Looks each frame for flags inside their own base that are not yet at rest there, and requests
 * their return. ReturnFlagToBaseSystem then makes the base the owner.
 */
using Core.Models.MatchMode.Ctf;
using Ecs.Extensions;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;

namespace Ecs.Game.Systems.Ctf.Flag;

/// <summary>A flag that lies in its own base, or that its own team carries into it, goes home.</summary>
[InstallClient(ExecutionPriority.Normal, 307)]
public sealed class ReturnFlagSystem(GameContext game, ActionContext action) : IExecuteSystem, ICtfModeOnly
{
    private readonly Group<GameEntity> _group = game.GetGroup(GameMatcher.Flag);

    public void Execute()
    {
        foreach (var flag in _group)
        {
            if (!flag.IsInside(game.GetTeamBase(flag.team.Value)))
                continue;

            var owner = flag.hasOwner ? game.GetEntityWithUid(flag.owner.Uid) : null;
            // A flag at rest is inside its base too, and without the isTeamBase test it would be
            // returned again every frame. An enemy carrier keeps the flag.
            if (owner is not null && (owner.isTeamBase || owner.team.Value != flag.team.Value))
                continue;

            action.CreateEntity().AddReturnFlagToBase(flag.uid.Value);
            // A dropped flag has no carrier to release.
            owner?.RemoveFlagCarrier();
        }
    }
}
