/*
 * Grows or shrinks a list of template-made views to an exact count; a size equal to Count changes
 * nothing and zero empties it.
 */
using VornUi.Interfaces;

namespace VornUi.Abstracts;

public class UiResizableListCollection<TView>(Template<TView> template, Transform collectionRoot)
    : UiListCollectionBase<TView>(template, collectionRoot),
        IUiResizableListCollectionBase<TView>
    where TView : UiView
{
    /// <summary>Shrinking destroys the oldest views.</summary>
    public void Resize(int size)
    {
        while (Count < size)
            OnCreated(Obtain());
        while (Count > size)
            RemoveAt(0);
    }
}
