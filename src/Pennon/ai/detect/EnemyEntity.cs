namespace Game.Ai.Detect;

/// <summary>An enemy that a bot sees, with the squared distance between their eyes.</summary>
public readonly record struct EnemyEntity(GameEntity Entity, float Distance);
