/*
 * Bundles what a hero is made from: type, icon, body and parameters.
 */
using Pennon.Engine.Graphics;

namespace Db.Heroes;

public sealed class HeroInfo
{
    public EHeroType Type;
    public required Sprite Icon;
    public EControllerType ControllerType;
    public required HeroParameters Parameters;
}
