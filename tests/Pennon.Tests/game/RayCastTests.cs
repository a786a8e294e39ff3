/*
 * Checks the sight, ground and camera queries by building small scenes of obstacles and heroes in
 * a running match. The sight, floor and camera scenes stand 100 units up, while the ground test
 * uses spots at x = 200 and 300.
 */
using Db;
using Db.Heroes;
using Game.Utils.Raycast;

namespace Pennon.Tests.Game;

public sealed class RayCastTests : IDisposable
{
    private readonly Match _match = Match.Start(hero: EHeroType.Warrior);

    public void Dispose() => _match.Dispose();

    [Fact]
    public void A_wall_or_death_hides_an_enemy_and_a_friend_hides_it_only_from_plain_sight()
    {
        var sight = Match.Resolve<IRayCastProvider>();
        var (friend, enemy) = (_match.Friends[0], _match.Enemies[0]);
        var eye = new Vector3(0, 100, 0);
        // Heroes are placed by their feet, so these are lowered by the offset to bring the heroes
        // level with the eye.
        var feet = eye + Vector3.Down * DetectConstants.HEIGHT_OFFSET;
        (bool Plainly, bool AsEnemy) Sees(Hero hero) =>
            (
                sight.CanSeeEntity(eye, Vector3.Forward, hero.Entity),
                sight.CanSeeEnemyEntity(eye, Vector3.Forward, hero.Entity, ETeamType.Blue)
            );

        enemy.PlaceAt(feet + Vector3.Forward * 6);
        Assert.Equal((true, true), Sees(enemy));

        friend.PlaceAt(feet + Vector3.Forward * 2);
        Assert.Equal((false, true), Sees(enemy));
        Assert.Equal((true, false), Sees(friend));

        // Fills 3.5 to 4.5, between the friend at 2 and the enemy at 6. The friend already blocks
        // plain sight, so it is the second value that changes.
        var wall = Obstacle.Put(eye + Vector3.Forward * 4, Vector3.One);
        Assert.Equal((false, false), Sees(enemy));

        // With the wall gone, the enemy's death has to account for the second value being false.
        wall.Enabled = false;
        enemy.Kill();
        Assert.Equal((false, false), Sees(enemy));
    }

    [Fact]
    public void The_ground_queries_find_its_height_and_tell_sand_from_other_ground()
    {
        var casts = Match.Resolve<IRayCastProvider>();
        // Centred at height 1 and 2 high, so its top is at 2.
        var dune = Obstacle.Put(new Vector3(200, 1, 0), new Vector3(4, 2, 4)).Object;
        dune.Layer = LayerTable.NameToLayer("Ground");

        Assert.Equal(2, casts.GetMapPositionByRayCast(200, 0).Y, 0.01f);
        Assert.Equal(new Vector3(300, 0, 0), casts.GetMapPositionByRayCast(300, 0));
        // Without the tag the height is given as 0 too. Tuple members are evaluated left to right,
        // so isSand is read after the call that sets it.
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
        Obstacle.Put(sky + Vector3.Down * 0.5f, new Vector3(4, 1, 4)).Object.Layer = LayerTable.NameToLayer("Floor");
        Assert.False(casts.IsPlayerStayOnFloorLayer());

        _match.Player.PlaceAt(sky);

        Assert.True(casts.IsPlayerStayOnFloorLayer());
    }

    [Fact]
    public void The_camera_queries_name_what_lies_before_the_camera_and_nothing_on_other_layers()
    {
        var casts = Match.Resolve<IRayCastProvider>();
        var (sky, walls) = (new Vector3(0, 100, 0), LayerTable.GetMask("Collider"));
        Obstacle.Put(sky + Vector3.Down * 0.5f, new Vector3(20, 1, 20));
        // 2 wide around x = 5, so the face towards the player is at x = 4.
        var ahead = Obstacle.Put(sky + Vector3.Right * 5, new Vector3(2, 20, 20)).Object.InstanceId;
        var toTheLeft = Obstacle.Put(sky + Vector3.Forward * 5, new Vector3(20, 20, 2)).Object.InstanceId;
        _match.Player.PlaceAt(sky, facing: sky + Vector3.Right);

        Assert.Equal(4, casts.GetHitPoint(walls, out var normal, out _, out var id).X, 0.01f);
        Assert.Equal((-Vector3.Right, ahead), (normal, id));
        // The direction is relative to the camera: when it faces +x, its left is +z, where the
        // second wall stands.
        Assert.True(casts.GetHitObject(-Vector3.Right, walls, 10, out _, out id));
        Assert.Equal(toTheLeft, id);

        Assert.Equal((Vector3.Zero, 0), (casts.GetHitPoint(LayerTable.GetMask("Floor"), out _, out _, out id), id));
        // The left wall's face is 4 away from the player, beyond a range of 1.
        Assert.Equal((false, 0), (casts.GetHitObject(-Vector3.Right, walls, 1, out _, out id), id));
    }
}
