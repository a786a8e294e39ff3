/*
 * Fills a linkable list from a template: Resize adds container-made views under the collection
 * root, or removes from the end through the base class, so surviving views keep their index and
 * their link.
 */
using Ecs.Views.Linkable;
using VornUi.Interfaces;

namespace Core.Utils;

public abstract class UiLinkableComponentCollectionBase<TEntity, TView>(
    Template<TView> template,
    Transform collectionRoot
) : UiLinkableCollectionBase<TEntity, TView>, IUiLinkableListCollection<TEntity, TView>
    where TView : Component, ILinkableUi<TEntity>
{
    /// <summary>
    /// Set by injection, so Create and a growing Resize fail until it has run.
    /// </summary>
    [Inject]
    private readonly Container _container = null!;

    /// <summary>Makes a view without listing it. Only <see cref="Resize"/> lists views.</summary>
    public TView Create()
    {
        var view = _container.Instantiate(template, collectionRoot);
        view.Reset();
        return view;
    }

    /// <summary>Shrinking removes the newest views.</summary>
    public override void Resize(int size)
    {
        while (Count < size)
            Items.Add(Create());
        while (Count > size)
            RemoveAt(Count - 1);
    }
}
