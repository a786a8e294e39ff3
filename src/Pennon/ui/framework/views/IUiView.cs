namespace VornUi.Interfaces;

public interface IUiView
{
    bool IsShow { get; }

    void Show();

    void Hide();

    /// <summary>The elements on the view's object and its active children.</summary>
    IUiElement[] GetUiElements();

    /// <summary>Puts the view <paramref name="index"/> places under the top-most of its siblings.</summary>
    void SetOrder(int index);

    void SetParent(Transform parent);

    void Destroy();
}
