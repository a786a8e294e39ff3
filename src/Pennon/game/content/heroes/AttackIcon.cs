/*
 * Pairs a hero type with its sprite, for AttackIconBase to search.
 */
using Pennon.Engine.Graphics;

namespace Db.Heroes.Impl;

public sealed class AttackIcon
{
    public EHeroType HeroType;
    public required Sprite Icon;
}
