/*
 * Gives the pool of trail views a type of its own to depend on.
 */
namespace Game.Services.Navigation;

public interface INavigationViewPool : IMemoryPool<NavigationView>;
