/*
 * Checks the pooled projectile views and the aim of a shot that has no target. A view is taken
 * from the repository, linked to an entity, and goes back to the pool when that entity is
 * destroyed. The aiming test builds its scene of obstacles 100 units up.
 */
using Db.Heroes;
using Db.Heroes.Weapons;
using Game.Models.Weapon.Projectile;
using Pennon.Engine.Particles;

namespace Pennon.Tests.Game;

public sealed class ProjectileTests : IDisposable
{
    private readonly Match _match = Match.Start(hero: EHeroType.Warrior);

    public void Dispose() => _match.Dispose();

    [Fact]
    public void A_spent_projectile_is_parked_and_its_view_serves_the_next()
    {
        var view = Match.Resolve<IProjectileRepository>().GetProjectile(EProjectileType.Arrow);
        // The second round proves that a returned view can be linked again, not merely handed out
        // again.
        for (var shot = 0; shot < 2; shot++)
        {
            var entity = _match.Game.CreateEntity();
            entity.AddPosition(Vector3.One);
            view.Link(entity, _match.Game);
            Assert.Equal(Vector3.One, view.Transform.Position);

            entity.Destroy();

            Assert.Equal(Vector3.Down * 1000, view.Transform.Position);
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
        _match.Step(3);
        trail.Collect(particles);
        entity.Destroy();
        _match.Step(3);
        trail.Collect(particles);

        Assert.NotEmpty(particles);
        // The entity sits at height 1 and parked views at -1000, so a trail drawn on either trip
        // would leave particles far from 1.
        Assert.All(particles, particle => Assert.Equal(1, particle.Position.Y, 0.1f));
    }

    [Fact]
    public void A_bots_shot_at_nobody_flies_its_own_way_and_the_players_to_what_the_camera_looks_at()
    {
        var aim = Match.Resolve<IProjectileService>();
        var bot = _match.Enemies[0];
        bot.PlaceAt(bot.Position, facing: bot.Position + Vector3.Right);
        var sky = new Vector3(0, 100, 0);
        // Centred half a unit down and 1 high, so its top is level with the player's feet.
        Obstacle.Put(sky + Vector3.Down * 0.5f, new Vector3(20, 1, 20));
        // Centred at z = 8 and 2 deep, so its near face lies at z = 7, the hit expected below.
        Obstacle.Put(sky + Vector3.Forward * 8, new Vector3(20, 20, 2));
        // A ray that stopped at this post would report a hit at a negative z.
        var postBehindThePlayer = sky + new Vector3(0.55f, 1.5f, -1.5f);
        Obstacle.Put(postBehindThePlayer, new Vector3(0.3f, 3, 0.3f));
        _match.Player.PlaceAt(sky, facing: sky + Vector3.Forward);

        var (botReach, botRotation) = aim.CalculateProjectileRotationWithNoTarget(bot.Entity, bot.Position, out _);
        var (reach, _) = aim.CalculateProjectileRotationWithNoTarget(_match.Player.Entity, sky, out var hit);

        Assert.Equal(25, botReach);
        Assert.True(Vector3.Angle(botRotation * Vector3.Forward, Vector3.Right) < 0.01f);
        Assert.Equal(7, hit.Z, 0.01f);
        // The reach is a squared distance, here from the shot's origin to the hit.
        Assert.Equal(Vector3.DistanceSquared(sky, hit), reach, 0.01f);
    }
}
