/*
 * Finds the first icon listed for a hero type, or null if there is none.
 */
using Pennon.Engine.Graphics;

namespace Db.Heroes.Impl;

public sealed class AttackIconBase(List<AttackIcon> attackIcons) : IAttackIconBase
{
    public Sprite? GetAttackIcon(EHeroType heroType) => attackIcons.Find(icon => icon.HeroType == heroType)?.Icon;
}
