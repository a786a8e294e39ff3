/*
 * Asks to show or hide the marker that belongs to OwnerUid.
 */
using VornUtils;

namespace Ecs.HeroIndicator.Components.Action;

[HeroIndicator]
public sealed class SetIndicatorVisibleComponent : IComponent
{
    public Uid OwnerUid;
    public bool Visible;
}
