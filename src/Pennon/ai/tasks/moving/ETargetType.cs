/*
 * Tells a target given as a position from one given as an entity.
 */
namespace Game.Ai;

public enum ETargetType
{
    Position = 0,
    GameEntity = 1,
}
