using Ecs.Utils;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;

namespace Ecs.Common.Systems;

/// <summary>Reserves the identifiers of entities that were made before the match without the generator.</summary>
[InstallClient(ExecutionPriority.Urgent, -900, "Initialization")]
public sealed class UidInitializeSystem(GameContext game) : IInitializeSystem
{
    public void Initialize()
    {
        foreach (var entity in game.Entities)
        {
            if (entity.hasUid)
                UidGenerator.Reserve(entity.uid.Value);
        }
    }
}
