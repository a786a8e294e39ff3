namespace Db.Heroes;

public interface IHeroModelBase
{
    /// <summary>The template of the hero's model, whose root carries the model's view.</summary>
    Template Get(EHeroType heroType);
}
