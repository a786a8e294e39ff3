/*
 * Gives the trees of a hero type in the order in which its bots try them.
 */
using Db.Heroes;

namespace Db.Ai;

public interface IAiBTreeSettingsBase
{
    List<BTreeRootTask> Get(EHeroType heroType);
}
