/*
 * Makes a hero's model view when given nothing but its type.
 */
using Db.Heroes;
using Ecs.Views.Linkable.Impl.Character;

namespace Game.Models.Heroes;

public interface IHeroModelFactory : IFactory<EHeroType, HeroModelView>;
