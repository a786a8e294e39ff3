using Db;

namespace Ecs.Views;

/// <summary>On a trigger volume of a map: what the ground inside it sounds like underfoot.</summary>
public sealed class SurfaceTypeTrigger(ESurfaceType surfaceType) : Component
{
    public ESurfaceType SurfaceType => surfaceType;
}
