using Db.Ai;
using Db.Heroes;

namespace Game.Ai;

/// <summary>Chooses which of a hero type's trees its bots run in this match.</summary>
public interface IAiBTreePickService
{
    List<BTreeRootTask> Get(EHeroType heroType);
}
