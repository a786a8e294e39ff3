/*
 * Checks views, projectiles, sight lines, ground and camera queries and attack animations against
 * a live match. Services are resolved from the match and asked directly, while changes to entities
 * mostly take effect when the match steps. The ray tests build their own scenery with PutBox,
 * usually 100 units up or far to the side, away from the arena. Since box positions and sizes are
 * chosen by hand, the expected hit points follow from simple sums.
 */
using Db;
using Db.Heroes;
using Db.Heroes.Weapons;
using Game.Animations;
using Game.Models.Weapon.Projectile;
using Game.Utils.Raycast;
using Pennon.Engine.Particles;
using Pennon.Engine.Physics;

namespace Pennon.Tests.Views;

public sealed class ViewTests : IDisposable
{
    private readonly Match _match = Match.Start(hero: EHeroType.Warrior);

    public void Dispose() => _match.Dispose();

    [Theory]
    [InlineData("entity")]
    [InlineData("link")]
    [InlineData("object")]
    public void A_view_goes_with_its_entity_or_its_link_but_never_takes_the_entity_along(string removed)
    {
        var entity = _match.Game.CreateEntity();
        entity.AddPrefab("flag_red");
        entity.AddPosition(Vector3.One);
        entity.isInstantiate = true;
        _match.Step();
        // Held in a local because the entity may have lost its link by the time the view is
        // checked.
        var view = entity.link.View;
        Assert.Equal(Vector3.One, view.Transform!.Position);

        if (removed == "entity")
            entity.isDestroyed = true;
        else if (removed == "link")
            entity.RemoveLink();
        else
            view.Transform.Object.Destroy();
        _match.Step();

        Assert.Null(view.Transform);
        // True is expected for the link and the object, since neither removal may destroy the
        // entity; false only when the entity itself goes.
        Assert.Equal(removed != "entity", entity.hasPrefab);
    }

    [Fact]
    public void A_spent_projectile_is_parked_and_its_view_serves_the_next()
    {
        var view = Match.Resolve<IProjectileRepository>().GetProjectile(EProjectileType.Arrow);
        // Goes round twice so that the second shot proves that a parked view can be linked and
        // moved again.
        for (var shot = 0; shot < 2; shot++)
        {
            var entity = _match.Game.CreateEntity();
            entity.AddPosition(Vector3.One);
            view.Link(entity, _match.Game);
            Assert.Equal(Vector3.One, view.Transform.Position);

            entity.Destroy();

            // Read without a step in between, so destroying the entity must park the view at once.
            Assert.Equal(Vector3.Down * 1000, view.Transform.Position);
            // Also hands the view out again, ready to be linked on the next round.
            Assert.Same(view, Match.Resolve<IProjectileRepository>().GetProjectile(EProjectileType.Arrow));
        }
    }

    [Fact]
    public void A_trail_neither_rises_from_the_pool_nor_follows_its_projectile_back_there()
    {
        var view = Match.Resolve<IProjectileRepository>().GetProjectile(EProjectileType.Arrow);
        var (trail, entity) = (view.Object.Get<ParticleEmitter>(), _match.Game.CreateEntity());
        List<Particle> particles = [];
        entity.AddPosition(Vector3.One);

        view.Link(entity, _match.Game);
        // Reads the trail once in flight and again three frames after the entity is destroyed, to
        // catch particles drawn on the way out of the pool or back to it.
        _match.Step(3);
        trail.Collect(particles);
        entity.Destroy();
        _match.Step(3);
        trail.Collect(particles);

        Assert.NotEmpty(particles);
        // The projectile flew at height 1 and the pool lies 1000 down, so a particle left between
        // the two falls far outside the 0.1 allowed.
        Assert.All(particles, particle => Assert.Equal(1, particle.Position.Y, 0.1f));
    }

    [Fact]
    public void A_bots_shot_at_nobody_flies_its_own_way_and_the_players_to_what_the_camera_looks_at()
    {
        var aim = Match.Resolve<IProjectileService>();
        var bot = _match.Enemies[0];
        bot.PlaceAt(bot.Position, facing: bot.Position + Vector3.Right);
        var sky = new Vector3(0, 100, 0);
        PutBox(sky + Vector3.Down * 0.5f, new Vector3(20, 1, 20));
        // Centred 8 ahead and 2 thick, so its near face is at Z 7, where the player's shot has to
        // land.
        PutBox(sky + Vector3.Forward * 8, new Vector3(20, 20, 2));
        var postBehindThePlayer = sky + new Vector3(0.45f, 1.5f, -1.5f);
        // Stands behind the player at Z -1.5. An aim that took it for the target would return a
        // negative Z instead of 7.
        PutBox(postBehindThePlayer, new Vector3(0.3f, 3, 0.3f));
        _match.Player.PlaceAt(sky, facing: sky + Vector3.Forward);

        var (botReach, botRotation) = aim.CalculateProjectileRotationWithNoTarget(bot.Entity, bot.Position, out _);
        var (reach, _) = aim.CalculateProjectileRotationWithNoTarget(_match.Player.Entity, sky, out var hit);

        Assert.Equal(25, botReach);
        Assert.True(Vector3.Angle(botRotation * Vector3.Forward, Vector3.Right) < 0.01f);
        Assert.Equal(7, hit.Z, 0.01f);
        // The reach is a squared distance, so a hit straight ahead at 7 would give 49.
        Assert.Equal(Vector3.DistanceSquared(sky, hit), reach, 0.01f);
    }

    [Fact]
    public void A_wall_or_death_hides_an_enemy_and_a_friend_hides_it_only_from_plain_sight()
    {
        var sight = Match.Resolve<IRayCastProvider>();
        var (friend, enemy) = (_match.Friends[0], _match.Enemies[0]);
        var eye = new Vector3(0, 100, 0);
        // Heroes are placed by their feet, so the eye's height is taken off to bring their bodies
        // into the line of sight.
        var feet = eye + Vector3.Down * DetectConstants.HEIGHT_OFFSET;
        (bool Plainly, bool AsEnemy) Sees(Hero hero) =>
            (
                sight.CanSeeEntity(eye, Vector3.Forward, hero.Entity),
                sight.CanSeeEnemyEntity(eye, Vector3.Forward, hero.Entity, ETeamType.Blue)
            );

        enemy.PlaceAt(feet + Vector3.Forward * 6);
        Assert.Equal((true, true), Sees(enemy));

        // Puts the friend at 2, in front of the enemy at 6. Plain sight stops at the friend, while
        // the search for enemies of Blue looks past him and does not report him.
        friend.PlaceAt(feet + Vector3.Forward * 2);
        Assert.Equal((false, true), Sees(enemy));
        Assert.Equal((true, false), Sees(friend));

        // Stands at 4, between the two heroes, so that it blocks the enemy for both kinds of
        // sight.
        var wall = PutBox(eye + Vector3.Forward * 4, Vector3.One);
        Assert.Equal((false, false), Sees(enemy));

        // Takes the wall away so that death alone can hide the enemy. The friend still blocks
        // plain sight, so it is the second value that shows the effect of the death.
        wall.Enabled = false;
        enemy.Kill();
        Assert.Equal((false, false), Sees(enemy));
    }

    [Fact]
    public void The_ground_queries_find_its_height_and_tell_sand_from_other_ground()
    {
        var casts = Match.Resolve<IRayCastProvider>();
        // The box is 2 high and centred at height 1, so its top is at 2, the height expected
        // below.
        var dune = PutBox(new Vector3(200, 1, 0), new Vector3(4, 2, 4)).Object;
        dune.Layer = LayerTable.NameToLayer("Ground");

        Assert.Equal(2, casts.GetMapPositionByRayCast(200, 0).Y, 0.01f);
        // No box lies at X 300, so the answer is height 0.
        Assert.Equal(new Vector3(300, 0, 0), casts.GetMapPositionByRayCast(300, 0));
        // The dune is on the Ground layer but has no Sand tag yet, so this query passes over it
        // and reports height 0.
        Assert.Equal((0f, false), (casts.GetMapPositionByLayerAndTag(200, 0, out var isSand).Y, isSand));

        dune.Tag = "Sand";
        Assert.Equal(2, casts.GetMapPositionByLayerAndTag(200, 0, out isSand).Y, 0.01f);
        Assert.True(isSand);
    }

    [Fact]
    public void The_player_is_on_a_floor_only_while_one_lies_below()
    {
        var casts = Match.Resolve<IRayCastProvider>();
        var sky = new Vector3(0, 100, 0);
        // The top of this floor is at height 100, right under the place where the player is put
        // afterwards.
        PutBox(sky + Vector3.Down * 0.5f, new Vector3(4, 1, 4)).Object.Layer = LayerTable.NameToLayer("Floor");
        Assert.False(casts.IsPlayerStayOnFloorLayer());

        _match.Player.PlaceAt(sky);

        Assert.True(casts.IsPlayerStayOnFloorLayer());
    }

    [Fact]
    public void The_camera_queries_name_what_lies_before_the_camera_and_nothing_on_other_layers()
    {
        var casts = Match.Resolve<IRayCastProvider>();
        var (sky, walls) = (new Vector3(0, 100, 0), LayerTable.GetMask("Collider"));
        PutBox(sky + Vector3.Down * 0.5f, new Vector3(20, 1, 20));
        // Centred 5 away and 2 thick, so the face towards the player is at X 4 and its normal
        // points back along -X.
        var ahead = PutBox(sky + Vector3.Right * 5, new Vector3(2, 20, 20)).Object.InstanceId;
        var toTheLeft = PutBox(sky + Vector3.Forward * 5, new Vector3(20, 20, 2)).Object.InstanceId;
        _match.Player.PlaceAt(sky, facing: sky + Vector3.Right);

        Assert.Equal(4, casts.GetHitPoint(walls, out var normal, out _, out var id).X, 0.01f);
        Assert.Equal((-Vector3.Right, ahead), (normal, id));
        // The direction is relative to the camera: it looks along +X, so its left is +Z, where the
        // second box stands.
        Assert.True(casts.GetHitObject(-Vector3.Right, walls, 10, out _, out id));
        Assert.Equal(toTheLeft, id);

        // Tuple parts are worked out from left to right, so id is read after the call has set it.
        // The boxes are on Collider, so a mask of Floor finds nothing and gives zeros.
        Assert.Equal((Vector3.Zero, 0), (casts.GetHitPoint(LayerTable.GetMask("Floor"), out _, out _, out id), id));
        // A range of 1 ends well before the left box, whose near face is at Z 4.
        Assert.Equal((false, 0), (casts.GetHitObject(-Vector3.Right, walls, 1, out _, out id), id));
    }

    [Fact]
    public void Quick_attacks_count_through_a_combo_and_a_pause_starts_it_over()
    {
        var player = _match.Player;
        var animator = player.Entity.heroModel.Value.Animator;
        // Makes one attack, waits until the game clears the flag, and returns the strike number
        // that the animator was given.
        int Strike()
        {
            player.Weapon.isAttacking = true;
            _match.WaitUntil(() => !player.Weapon.isAttacking);
            return animator.GetInteger(AnimationKeys.AttackStrike);
        }

        Assert.Equal([1, 2, 3, 1], [Strike(), Strike(), Strike(), Strike()]);
        _match.Wait(5);
        Assert.Equal(1, Strike());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(8)]
    public void An_attack_cut_short_by_death_still_frees_the_weapon(int framesIn)
    {
        var player = _match.Player;
        player.Weapon.isAttacking = true;
        // With 0 the hero dies before the attack has had a single frame; with 8 it is already
        // under way.
        _match.Step(framesIn);

        player.Kill();

        _match.WaitUntil(() => !player.Weapon.isAttacking, atMost: 1);
    }

    /// <summary>
    /// Places a solid box in the running scenes on the Collider layer. The caller gets the
    /// collider, through which it can change the layer or tag, read the object's id, or switch the
    /// box off.
    /// </summary>
    private static BoxCollider PutBox(Vector3 centre, Vector3 size)
    {
        var box = new SceneObject("Box")
        {
            Layer = LayerTable.NameToLayer("Collider"),
            Transform = { Position = centre },
        };
        var collider = box.Add(new BoxCollider(size));
        Runtime.Current.Scenes.Place(box);
        return collider;
    }
}
