/*
 * Spawns a view for each entity flagged Instantiate, links the two, registers the entity under the
 * view's hash and stores the view and its engine id on the entity.
 */
using Ecs.Systems;
using Ecs.Utils;
using Ecs.Views.Linkable;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;

namespace Ecs.Game.Systems;

/// <summary>Gives a view to every entity that asks for one.</summary>
[InstallClient(ExecutionPriority.Normal, 700, "Initialization")]
public sealed class InstantiateSystem(
    GameContext game,
    ILinkedEntityRepository linkedEntityRepository,
    ISpawnService<GameEntity, ILinkable> spawnService
) : EachEntitySystem<GameEntity>(game, GameMatcher.Instantiate)
{
    protected override bool Filter(GameEntity entity) => entity.isInstantiate && !entity.isDestroyed;

    protected override void Handle(GameEntity entity)
    {
        var view = spawnService.Spawn(entity);
        view.Link(entity, game);
        // The key must be free: LinkedEntityRepository throws on a hash that is still held, and
        // the entity then gets no Link component.
        linkedEntityRepository.Add(view.Hash, entity);
        entity.ReplaceLink(view);
        entity.ReplaceEngineInstanceId(view.EngineInstanceId);
    }
}
