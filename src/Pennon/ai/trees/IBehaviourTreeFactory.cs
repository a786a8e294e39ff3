/*
 * Builds the behaviour tree that one given entity will run.
 */
using Pennon.Engine.BehaviourTrees;

namespace Game.Ai;

public interface IBehaviourTreeFactory
{
    BehaviourTree Create(GameEntity entity);
}
