/*
 * Looks up an attack icon, with null for a hero without one.
 */
using Pennon.Engine.Graphics;

namespace Db.Heroes;

public interface IAttackIconBase
{
    Sprite? GetAttackIcon(EHeroType heroType);
}
