using Ecs.Systems;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;

namespace Ecs.Signal.Systems;

/// <summary>Ends the notification of the player's revival. The interface has nothing to do for it.</summary>
[InstallClient(ExecutionPriority.Low, 2010, "Revive", TieBreak = 1)]
public sealed class SignalReviveSystem(SignalContext signal)
    : RequestSystem<SignalEntity>(signal, SignalMatcher.SignalRevive)
{
    protected override void Handle(SignalEntity request) { }
}
