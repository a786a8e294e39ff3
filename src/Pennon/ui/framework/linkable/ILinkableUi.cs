/*
 * Lets a collection unlink, reset and destroy entity-bound views without knowing their class.
 */
using VornUi.Interfaces;

namespace Ecs.Views.Linkable;

public interface ILinkableUi<in TEntity> : IUiView, ILinkable
{
    void Unlink();

    void Listen(TEntity entity);

    void Unlisten(TEntity entity);

    void Reset();
}
