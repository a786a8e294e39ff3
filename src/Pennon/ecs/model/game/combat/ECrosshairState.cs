/*
 * The crosshair's states; Idle, being 0, is what an unset CrosshairStateComponent holds.
 */
namespace Ecs.Game.Components;

public enum ECrosshairState
{
    Idle = 0,
    Focused = 1,
}
