using Db.Heroes;
using Db.Heroes.Impl;
using Pennon.Engine.Content;
using Pennon.Engine.Graphics;
using Pennon.Engine.Modelling;

namespace Templates.Heroes;

/// <summary>The look of every type of hero, as the databases hand it out.</summary>
public sealed class HeroLooks(ContentFolder content, ModelLibrary models)
{
    private readonly HeroLook[] _looks = Array.ConvertAll(
        Enum.GetValues<EHeroType>(),
        type => HeroLook.Read(content, models, type)
    );

    public IAttackIconBase AttackIcons =>
        new AttackIconBase([.. _looks.Select(look => new AttackIcon { HeroType = look.Type, Icon = look.AttackIcon })]);

    public HeroLook this[EHeroType type] => _looks.First(look => look.Type == type);

    public Sprite Portrait(EHeroType type) => this[type].Portrait;

    /// <summary>A model for each of these heroes, whose feet keep pace with that hero's speed.</summary>
    public IHeroModelBase Models(IHeroBase heroes) =>
        new HeroModelBase([
            .. heroes.Heroes.Select(hero => new HeroModelBase.HeroModelPrefab(
                hero.Type,
                HeroModelTemplate.Of(this[hero.Type], hero.Parameters.Speed)
            )),
        ]);
}
