/*
 * Binds the projectile repository, one pool for each configured projectile and one pool of
 * navigation views. Each pool receives a starting count and a factory that instantiates its
 * template through the container. Both databases are injected fields, so they must be bound and
 * filled in before InstallBindings runs.
 */
using Db.Heroes.Weapons;
using Db.Prefabs;
using Ecs.Views.Linkable.Impl;
using Game.Models.Weapon.Projectile;
using Game.Models.Weapon.Projectile.Impl;
using Game.Services.Navigation;
using Game.Services.Navigation.Impls;

namespace Installers;

/// <summary>The pools of a match: one for each kind of projectile, and one for the guidance trail.</summary>
public sealed class PoolsInstaller : IInstaller
{
    /// <summary>
    /// Applies to each pool, so two kinds of projectile start with 2 × 10 = 20 between them.
    /// </summary>
    private const int InitialProjectiles = 10;
    private const int InitialTrailSparks = 5;

    [Inject]
    private readonly IPrefabsBase _prefabsBase = null!;

    [Inject]
    private readonly IProjectileBase _projectileBase = null!;

    public void InstallBindings(Container container)
    {
        container.Bind<ProjectileRepository>().AsInterfaces();
        BindProjectilePools(container);
        BindNavigationPool(container, "Navigation");
    }

    private void BindProjectilePools(Container container)
    {
        foreach (var projectile in _projectileBase.AllParameters)
        {
            // The loop variable is new on each pass, so each factory keeps its own projectile. The
            // template is looked up whenever the factory runs, not during installation.
            var settings = new PoolSettings<ProjectileView>(
                InitialProjectiles,
                () => container.Instantiate(_prefabsBase.Get(projectile.Prefab)).Get<ProjectileView>()
            );
            container.Bind<IProjectilePool, ProjectilePool>().WithArguments(projectile.Type, settings);
        }
    }

    private void BindNavigationPool(Container container, string templateName)
    {
        // Looked up once, during installation, and reused for each view the pool creates.
        var template = _prefabsBase.Get(templateName);
        var settings = new PoolSettings<NavigationView>(
            InitialTrailSparks,
            () => container.Instantiate(template).Get<NavigationView>()
        );
        container.Bind<INavigationViewPool, NavigationViewPool>().WithArguments(settings);
    }
}
