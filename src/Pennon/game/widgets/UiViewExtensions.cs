using VornUi.Abstracts;

namespace Game.Utils;

public static class UiViewExtensions
{
    /// <summary>The first object of that name, depth first, counting the view's own and inactive ones.</summary>
    public static SceneObject? GetObjectByName(this UiView view, string name) =>
        view.Object.FindAll<Transform>().Find(transform => transform.Object.Name == name)?.Object;
}
