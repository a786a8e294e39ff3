/*
 * Turns the hero file into a HeroBaseScriptable, checking it against the weapons on the way. Load
 * reads each entry through ReadHero, then checks the list as a whole. Problems are reported on the
 * node they concern.
 */
using Db.Weapons.Impl;
using Pennon.Engine.Content;
using Pennon.Engine.Graphics;

namespace Db.Heroes.Impl;

/// <summary>Reads heroes.json.</summary>
public static class HeroContent
{
    public static HeroBaseScriptable Load(ContentFolder content, WeaponContent weapons, Func<EHeroType, Sprite> portrait) =>
        content.Read(
            "heroes.json",
            root =>
            {
                // When the weapon file has faults of its own, null switches off the weapon checks,
                // so heroes are not blamed for its errors.
                var soundWeapons = content.HasFaultsIn(WeaponContent.File) ? null : weapons;
                var heroes = root["heroes"].List(node => ReadHero(node, soundWeapons, portrait));

                // A match deals six different heroes, and the tutorial asks for the hunter by name.
                foreach (var type in Enum.GetValues<EHeroType>())
                {
                    // Catches gaps and repeats alike: two Archers and no Monk give counts of 2 and
                    // 0, and both differ from 1.
                    if (heroes.Count(hero => hero.Type == type) != 1)
                        root["heroes"].Fault($"expected exactly one {type}");
                }

                return new HeroBaseScriptable(
                    root["playerHeroType"].Enum<EHeroType>(),
                    root["playerRandomHero"].Bool(),
                    heroes
                );
            }
        );

    private static HeroInfo ReadHero(ContentNode node, WeaponContent? weapons, Func<EHeroType, Sprite> portrait)
    {
        // Both values are read before the weapon check, so that IsFaulty already covers them and a
        // bad type is not looked up.
        var type = node["type"].Enum<EHeroType>();
        var controllerType = node["controllerType"].Enum<EControllerType>();

        // A hero with weapons of both kinds gets the melee one, and only a ranged body knows where shots start.
        if (weapons is not null && !node.IsFaulty && weapons.Melee.GetWeaponInfo(type) is null)
        {
            // Reached only without a melee weapon. No ranged one either is a fault of the type,
            // while a ranged weapon on a Melee body is a fault of the controller type.
            if (weapons.Range.GetWeaponInfo(type) is null)
                node["type"].Fault($"{type} has no weapon in {WeaponContent.File}");
            else if (controllerType != EControllerType.Range)
                node["controllerType"].Fault($"expected Range, as {type} has a ranged weapon");
        }

        // Only the indicator distance and the two jump values have a lower bound of 0; the bounds
        // keep the other numbers, the gravity divider among them, above it.
        return new HeroInfo
        {
            Type = type,
            Icon = portrait(type),
            ControllerType = controllerType,
            Parameters = new HeroParameters
            {
                Health = node["health"].Float(1f, 9999f),
                Attack = node["attack"].Float(1f, 9999f),
                Speed = node["speed"].Float(1f, 10f),
                IndicatorDistance = node["indicatorDistance"].Float(0f, 100f),
                FootstepType = node["footstepType"].Enum<EFootstepType>(),
                GravityDivider = node["gravityDivider"].Float(0.1f, 100f),
                JumpSpeed = node["jumpSpeed"].Float(0f, 100f),
                JumpForce = node["jumpForce"].Float(0f, 100f),
            },
        };
    }
}
