/*
 * Payloads of action entities for damage, revival, the view and the match's start and end. Heroes
 * and projectiles are named by Uid, so a handler has to look the entity up.
 */
using Db.Map;
using VornUtils;

namespace Ecs.Action.Components;

[Action]
public sealed class ApplyDamageComponent : IComponent
{
    public Uid AttackerUid;
    public Uid TargetUid;
    public float Attack;
}

[Action]
public sealed class ProjectileHitTargetComponent : IComponent
{
    public Uid ProjectileUid;
}

[Action]
public sealed class ReviveHeroComponent : IComponent
{
    public Uid HeroUid;
    /// <summary>
    /// Must be set by whoever makes the request, since null! only quiets the compiler.
    /// </summary>
    public TeamSpawnPointVo TeamSpawnPoint = null!;
}

/// <summary>Asks to turn the view to this rotation.</summary>
[Action]
public sealed class PlayerLookComponent : IComponent
{
    public Quaternion Rotation;
}

[Action]
public sealed class GameStartComponent : IComponent;

[Action]
public sealed class GameOverComponent : IComponent;
