/*
 * Plays out attacks in whole matches, from the press to damage, kills and error messages. A press
 * is an input entity that the match's systems pick up on a later step, so tests press, let frames
 * run and then count hits from the health that is missing. Heroes are set out along a lane, where
 * distances are exact. The last test breaks the set-up on purpose and expects exactly one logged
 * error that names the fault.
 */
using Db;
using Db.Heroes;
using Ecs.Extensions;
using Ecs.Utils;
using Game.Signals;

namespace Pennon.Tests.Rules;

public sealed class CombatTests
{
    [Fact]
    public void A_blow_hits_every_enemy_in_reach_and_in_front_and_nobody_else()
    {
        using var match = Match.Start(hero: EHeroType.Warrior);
        var lane = Lane.In(match);
        var reach = match.Player.Weapon.weapon.Info.AttackDistance;
        var (near, far, behind, friend) = (match.Enemies[0], match.Enemies[1], match.Enemies[2], match.Friends[0]);
        lane.Put(match.Player, 2f);
        // The near enemy is 0.05 inside the weapon's reach and the far one 0.05 beyond it. The
        // others are close enough but behind the player or on his side.
        lane.Put(near, 2f + reach - 0.05f);
        lane.Put(far, 2f + reach + 0.05f, right: 0.7f);
        lane.Put(behind, 1f);
        lane.Put(friend, 2.7f, right: -0.4f);

        Attack(match);
        Assert.Equal([1, 0, 0, 0], new[] { near, far, behind, friend }.Select(hero => Hits(match, hero)));

        lane.Put(far, 2.7f, right: 0.4f);
        Attack(match);
        // Hits are counted from missing health and add up over both blows, so the near enemy shows
        // 2 and the far one his first.
        Assert.Equal([2, 1], new[] { near, far }.Select(hero => Hits(match, hero)));
    }

    [Fact]
    public void Presses_during_the_reload_and_in_death_are_dropped()
    {
        using var match = Match.Start(hero: EHeroType.Warrior);
        var lane = Lane.In(match);
        lane.Put(match.Player, 0f);
        lane.Put(match.Enemies[0], 1f);

        // Two presses before one frame, then a third five frames later, all fall within a single
        // reload. If any were kept for later, the wait would turn it into a second hit.
        Press();
        Press();
        match.Step(5);
        Attack(match);
        match.Player.Kill();
        Press();
        match.Wait(1f);

        Assert.Equal(1, Hits(match, match.Enemies[0]));
        // A dropped press must not leave a request behind that could fire later.
        Assert.Equal(0, match.Action.Count);
    }

    [Theory]
    [InlineData(1f / 240f)]
    [InlineData(1f / 10f)]
    public void A_shot_at_a_target_arrives_and_hits_once_however_long_the_frames_are(float delta)
    {
        using var match = Match.Start(hero: EHeroType.Hunter);
        var lane = Lane.In(match);
        var enemy = match.Enemies[0];
        lane.Put(match.Player, 0f);

        // At some of these distances a whole step would carry the bolt from one side of its target to the other.
        foreach (var distance in new[] { 3f, 3.5f, 4f, 4.5f })
        {
            lane.Put(enemy, distance);
            // Full health again, so that the count below covers this shot alone.
            enemy.Entity.ReplaceHealth(enemy.Entity.maxHealth.Value);
            Press();
            // About two seconds of game time either way: some 480 short frames or 20 long ones.
            match.Step((int)(2f / delta), delta);

            Assert.Equal(1, Hits(match, enemy));
            // A leftover bolt could hit in the next round and spoil its count.
            Assert.Empty(match.Game.GetGroup(GameMatcher.Projectile));
        }
    }

    [Fact]
    public void A_shot_without_a_target_harms_nobody_and_its_view_is_released()
    {
        using var match = Match.Start(hero: EHeroType.Archer);
        var lane = Lane.In(match);
        // Asking for the link as well means a shot counts only once its view is attached, so the
        // hash can be read below.
        var shots = match.Game.GetGroup(GameMatcher.AllOf(GameMatcher.Projectile, GameMatcher.Link));
        var links = Match.Resolve<ILinkedEntityRepository>();
        lane.Put(match.Player, 0f);

        Press();
        match.WaitUntil(() => shots.Count == 1);
        // Kept now, because the link can no longer be read from the shot once it has gone.
        var hash = shots[0].link.View.Hash;
        Assert.Same(shots[0], links.Get(hash));
        // The enemy steps in only after the shot has left; placed earlier, he could have become
        // its target.
        lane.Put(match.Enemies[0], 3f);
        match.WaitUntil(() => shots.Count == 0);
        match.Step(3);

        Assert.Equal(0, Hits(match, match.Enemies[0]));
        Assert.False(links.HasItem(hash));
    }

    /// <summary>Three heroes each deal a share of the victim's health, so many frames apart.</summary>
    [Theory]
    [InlineData(1f, 0, 0)]
    [InlineData(1f, 1, 0)]
    [InlineData(1f, 5, 0)]
    [InlineData(0.5f, 0, 1)]
    [InlineData(0.5f, 1, 1)]
    [InlineData(0.4f, 0, 2)]
    public void One_death_is_one_kill_for_the_hit_that_finishes_the_hero(float share, int framesApart, int killer)
    {
        using var match = Match.Start();
        var kills = Match.Record<SignalKill>();
        var victim = match.Enemies[0].Entity;
        // The order counts: the killer is given as an index into this list, and index 0 has to be
        // the player.
        var attackers = match.Heroes.FindAll(hero => hero.Team == ETeamType.Blue).ConvertAll(hero => hero.Entity);

        foreach (var attacker in attackers)
        {
            // Shares add up in the order of the requests. At 0.4 the victim has lost 0.4, then
            // 0.8, then 1.2 of his health, so the third attacker, index 2, gets the kill; at 0.5
            // it is the second.
            match
                .Action.CreateEntity()
                .AddApplyDamage(attacker.uid.Value, victim.uid.Value, victim.maxHealth.Value * share);
            // With 0 no frame runs in between, so all three requests wait in the same frame and
            // later ones meet a victim who is already finished.
            match.Step(framesApart);
        }
        match.Step(3);

        Assert.Equal(
            new SignalKill(attackers[killer].uid.Value, victim.uid.Value, isPlayer: killer == 0),
            Assert.Single(kills)
        );
        // The sum shows that nobody else was credited as well.
        Assert.Equal((1, 1), (attackers[killer].kills.Value, attackers.Sum(hero => hero.kills.Value)));
        Assert.Equal(1, victim.deaths.Value);
    }

    public enum SetUpFault
    {
        A_strike_by_a_hero_whose_weapon_has_gone,
        A_press_by_a_hero_whose_weapon_has_gone,
        A_press_when_there_is_no_player,
        A_body_linked_to_a_hero_without_a_weapon,
        An_attack_before_the_heros_model_has_arrived,
    }

    /// <summary>Each of these would leave a hero who never strikes, or a press that comes to nothing, and no word why.</summary>
    [Theory]
    [InlineData(SetUpFault.A_strike_by_a_hero_whose_weapon_has_gone, "has no weapon")]
    [InlineData(SetUpFault.A_press_by_a_hero_whose_weapon_has_gone, "has no weapon")]
    [InlineData(SetUpFault.A_press_when_there_is_no_player, "[PlayerAttackInputSystem] There is no player to attack")]
    [InlineData(SetUpFault.A_body_linked_to_a_hero_without_a_weapon, "has no weapon")]
    [InlineData(SetUpFault.An_attack_before_the_heros_model_has_arrived, "attacks before its model has arrived")]
    public void A_fault_in_the_set_up_of_an_attack_is_told_at_once(SetUpFault fault, string told)
    {
        using var match = Match.Start(hero: EHeroType.Warrior);
        var player = match.Player.Entity;
        switch (fault)
        {
            case SetUpFault.A_strike_by_a_hero_whose_weapon_has_gone:
                Disarm(match, player);
                // Asks for the strike directly, without a press, so the fault is met at that later
                // stage of the attack.
                match.Action.CreateEntity().AddExecuteAttack(player.uid.Value);
                break;
            case SetUpFault.A_press_by_a_hero_whose_weapon_has_gone:
                Disarm(match, player);
                Press();
                break;
            case SetUpFault.A_press_when_there_is_no_player:
                // Takes the flag off the entity but leaves the hero in the match, so only the
                // lookup of the player comes up empty.
                player.isPlayer = false;
                Press();
                break;
            case SetUpFault.A_body_linked_to_a_hero_without_a_weapon:
                var unarmed = Unlinked(match);
                // The weapon has to go before the flag below asks for a body; otherwise the link
                // would find one.
                Disarm(match, unarmed);
                unarmed.isInstantiate = true;
                break;
            case SetUpFault.An_attack_before_the_heros_model_has_arrived:
                var armed = Unlinked(match);
                armed.isInstantiate = true;
                // Set before any step, so the attack begins while the model is still on its way.
                match.Game.GetWeapon(armed)!.isAttacking = true;
                break;
        }
        match.Step();

        // Exactly one entry: the fault must be neither passed over in silence nor reported by
        // several systems.
        Assert.Contains(told, Assert.Single(match.Host.Logged.Errors));
        match.Host.Logged.Errors.Clear();
    }

    /// <summary>A new hero, armed by the rules, who gets a body once flagged again. Its model never comes.</summary>
    private static GameEntity Unlinked(Match match)
    {
        var info = Match.Resolve<IHeroBase>().GetHeroInfoByType(EHeroType.Warrior)!;
        var hero = match.Game.CreateHero(3, info, ETeamType.Red, isPlayer: false);
        // Cleared before the first step, so that step arms the hero without giving him a body.
        hero.isInstantiate = false;
        match.Step();
        return hero;
    }

    private static void Disarm(Match match, GameEntity hero)
    {
        // Only marks the weapon; the step that follows carries out the removal.
        match.Game.GetWeapon(hero)!.isDestroyed = true;
        match.Step();
    }

    private static void Press() => Contexts.sharedInstance.input.CreateEntity().isPlayerAttack = true;

    private static void Attack(Match match)
    {
        Press();
        // Waits a little longer than the reload, so that the next attack is not dropped.
        match.Wait(match.Player.Weapon.weapon.Info.ReloadTimeS + 0.1f);
    }

    /// <summary>How many of the player's hits the hero has taken.</summary>
    private static int Hits(Match match, Hero hero) =>
        (int)MathF.Round((hero.Entity.maxHealth.Value - hero.Health) / match.Player.Weapon.attack.Value);
}
