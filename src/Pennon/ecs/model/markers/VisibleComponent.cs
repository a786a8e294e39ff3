/*
 * A marker is visible while it has this; both changes raise events.
 */
namespace Ecs.HeroIndicator.Components;

[HeroIndicator, Event(EventKind.Added), Event(EventKind.Removed)]
public sealed class VisibleComponent : IComponent;
