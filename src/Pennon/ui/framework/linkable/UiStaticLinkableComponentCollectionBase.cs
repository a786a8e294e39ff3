/*
 * Copies the given views into its own list, then has injection call Configure to inject and reset
 * each one.
 */
using Ecs.Views.Linkable;
using VornUi.Interfaces;

namespace Core.Utils;

/// <summary>Linkable views that a template has placed.</summary>
public abstract class UiStaticLinkableComponentCollectionBase<TEntity, TView>
    : UiLinkableCollectionBase<TEntity, TView>,
        IUiLinkableStaticCollection<TEntity, TView>
    where TView : ILinkableUi<TEntity>
{
    protected UiStaticLinkableComponentCollectionBase(IEnumerable<TView> items) => Items = [.. items];

    /// <summary>
    /// Ignores the size, since there is no template to make views from.
    /// </summary>
    public override void Resize(int size) { }

    [Inject]
    public void Configure(Container container)
    {
        foreach (var view in Items)
        {
            // Dependencies must be in place before Reset may use them.
            container.Inject(view);
            view.Reset();
        }
    }
}
