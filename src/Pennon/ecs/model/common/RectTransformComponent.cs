/*
 * Gives a game or marker entity its canvas transform, to be set when added.
 */
using Pennon.Engine.Canvases;

namespace Ecs.Common.Components;

[Game, HeroIndicator]
public sealed class RectTransformComponent : IComponent
{
    public RectTransform Value = null!;
}
