/*
 * Looks up the model for a hero type, has the container instantiate it and returns the
 * HeroModelView that the new object must carry.
 */
using Db.Heroes;
using Ecs.Views.Linkable.Impl.Character;

namespace Game.Models.Heroes.Impls;

public sealed class HeroModelFactory(Container container, IHeroModelBase heroModelBase) : IHeroModelFactory
{
    public HeroModelView Create(EHeroType type) => container.Instantiate(heroModelBase.Get(type)).Get<HeroModelView>();
}
