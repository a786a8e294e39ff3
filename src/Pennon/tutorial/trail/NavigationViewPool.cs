/*
 * Closes the generic transform pool over the trail's view type.
 */
using Game.Utils;

namespace Game.Services.Navigation.Impls;

public sealed class NavigationViewPool(PoolSettings<NavigationView> settings)
    : TransformMemoryPool<NavigationView>(settings),
        INavigationViewPool;
