using Ecs.Utils;
using VornUtils;

namespace Ecs.Extensions;

public static class HeroIndicatorExtensions
{
    /// <summary>The marker over a hero's head. Its view follows later in the frame.</summary>
    public static HeroIndicatorEntity CreateMarker(this HeroIndicatorContext context, Uid owner)
    {
        var marker = context.CreateEntity();
        marker.AddUid(UidGenerator.Next());
        marker.AddOwner(owner);
        marker.AddPosition(Vector3.Zero);
        marker.isVisible = true;
        return marker;
    }
}
