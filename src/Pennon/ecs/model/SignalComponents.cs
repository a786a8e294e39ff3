using Db;
using VornUtils;

namespace Ecs.Signal.Components;

/// <summary>A hero was hit. The direction runs from the attacker to the hero.</summary>
[Signal]
public sealed class SignalApplyDamageComponent : IComponent
{
    public Uid TargetUid;
    public Vector3 Direction;
}

[Signal]
public sealed class SignalCaptureFlagComponent : IComponent
{
    public ETeamType TeamCapturedFlag;
}

[Signal]
public sealed class SignalGameStartComponent : IComponent;

/// <summary>The player's hero was revived.</summary>
[Signal]
public sealed class SignalReviveComponent : IComponent;
