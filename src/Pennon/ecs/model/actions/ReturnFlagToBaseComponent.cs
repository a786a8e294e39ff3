/*
 * Asks for the flag with this Uid to return to its base.
 */
using VornUtils;

namespace Ecs.Action.Components.CaptureTheFlag;

[Action]
public sealed class ReturnFlagToBaseComponent : IComponent
{
    public Uid FlagUid;
}
