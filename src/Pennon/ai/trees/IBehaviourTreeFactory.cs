using Db.Ai;
using Db.Heroes;
using Pennon.Engine.BehaviourTrees;

namespace Game.Ai;

public interface IBehaviourTreeFactory
{
    BehaviourTree Create(GameEntity entity);
}

/// <summary>Chooses which of a hero type's trees its bots run in this match.</summary>
public interface IAiBTreePickService
{
    List<BTreeRootTask> Get(EHeroType heroType);
}
