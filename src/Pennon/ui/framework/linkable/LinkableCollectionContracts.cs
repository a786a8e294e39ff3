/*
 * Splits linkable collections into a shared contract and two variants that add only the matching
 * list or static collection contract.
 */
using Ecs.Views.Linkable;

namespace VornUi.Interfaces;

public interface IUiLinkableCollection<TEntity, TView> : IUiCollectionBase<TView>
    where TView : ILinkableUi<TEntity>
{
    /// <summary>
    /// Does not guarantee the count: UiStaticLinkableComponentCollectionBase ignores the call.
    /// </summary>
    void Resize(int size);

    void UnlinkAll();
}

public interface IUiLinkableListCollection<TEntity, TView>
    : IUiLinkableCollection<TEntity, TView>,
        IUiListCollection<TView>
    where TView : ILinkableUi<TEntity>;

public interface IUiLinkableStaticCollection<TEntity, TView>
    : IUiLinkableCollection<TEntity, TView>,
        IUiStaticCollection<TView>
    where TView : ILinkableUi<TEntity>;
