/*
 * Checks the look-ups for heroes, maps, prefabs, weapons and nicknames. Some tests read the
 * content that matches use; others build a service from a few hand-made entries, so that the right
 * choice is known beforehand.
 */
using Db.Heroes;
using Db.Heroes.Impl;
using Db.Heroes.Weapons;
using Db.Map;
using Db.Map.Impl;
using Db.Weapons.Impl;
using Db.Weapons.Info;
using Game.Models.Heroes.Impls;
using Game.Models.Map.Impl;
using Game.Models.Weapon.Impl;

namespace Pennon.Tests.Game;

public sealed class DatabaseTests : EngineTest
{
    [Fact]
    public void A_look_up_that_must_succeed_names_what_it_lacks()
    {
        var content = Match.Content;

        Assert.Equal(
            "[MapBaseScriptable] No map with name Moon",
            Assert.Throws<ArgumentException>(() => content.Maps.Base.GetMapByName("Moon")).Message
        );
        Assert.Equal("[PrefabsBase] Can't find prefab with name: camera", Miss(() => content.Prefabs.Get("camera")));
        Assert.Equal(
            "[parameter] No settings for projectile: None",
            Miss(() => content.Weapons.Projectiles.GetParametersByProjectileType(EProjectileType.None))
        );
        Assert.Equal("[HeroModelBase] No prefab for hero Monk", Miss(() => new HeroModelBase([]).Get(EHeroType.Monk)));

        // Throws accepts this exact exception type, so a derived one would fail the test.
        static string Miss(Func<object> lookUp) => Assert.Throws<KeyNotFoundException>(lookUp).Message;
    }

    [Fact]
    public void The_players_hero_is_the_chosen_one_unless_it_is_to_be_random()
    {
        var heroes = Match.Content.Heroes.Heroes;

        Assert.Equal(EHeroType.Monk, new HeroBaseScriptable(EHeroType.Monk, false, heroes).GetPlayerHero()?.Type);
        // With the random flag set, the method does not draw a hero itself but returns null.
        Assert.Null(new HeroBaseScriptable(EHeroType.Monk, true, heroes).GetPlayerHero());
    }

    [Fact]
    public void A_hero_with_both_kinds_of_weapon_gets_the_melee_one_and_a_hero_with_neither_gets_none()
    {
        var hero = new GameContext().CreateEntity();
        var sword = new MeleeWeaponInfo { HeroType = EHeroType.Rogue };
        var weapons = new WeaponService(
            new MeleeWeaponsBase([sword]),
            new RangeWeaponsBase([new RangeWeaponInfo { HeroType = EHeroType.Rogue }])
        );

        hero.AddHeroType(EHeroType.Rogue);
        Assert.Same(sword, weapons.GetWeaponInfo<AWeaponInfo>(hero));
        // The melee weapon is chosen whatever type is asked for, so a request for the ranged one
        // fails in the cast instead of finding it.
        Assert.Throws<InvalidCastException>(() => weapons.GetWeaponInfo<RangeWeaponInfo>(hero));

        hero.ReplaceHeroType(EHeroType.Monk);
        Assert.Null(weapons.GetWeaponInfo<AWeaponInfo>(hero));
    }

    [Fact]
    public void The_next_map_is_any_but_the_first_and_stays_when_there_is_no_tutorial_map()
    {
        var maps = new RandomMapService(new MapBaseScriptable([Map("A"), Map("B"), Map("C")]));

        // ToList draws once and keeps the results, where a lazy query would draw again on each
        // use. If both maps are equally likely, 50 draws miss one of them with odds of about 2 in
        // 2^50.
        var drawn = Enumerable.Range(0, 50).Select(_ => maps.PickNextMap().Name).ToList();

        Assert.Equal(["B", "C"], drawn.Distinct().Order());
        // No map here is marked as a tutorial map, so the pick gives null and the current map
        // stays the last one drawn.
        Assert.Null(maps.PickCtfTutorialMap());
        Assert.Equal(drawn[^1], maps.CurrentMap.Name);

        static MapVo Map(string name) =>
            new()
            {
                Name = name,
                Scene = name,
                TeamSpawnPoints = [],
            };
    }

    [Fact]
    public void Nicknames_are_drawn_without_repeats_and_the_list_is_left_whole()
    {
        List<string> names = ["Ash", "Birch", "Cedar"];

        // Three draws from three names must yield each of them once; a repeat would leave one out.
        var drawn = new NicknameService(new NicknameBase(names)).GetRandomNicknames(3);

        Assert.Equal(["Ash", "Birch", "Cedar"], drawn.Order());
        Assert.Equal(3, names.Count);
    }
}
