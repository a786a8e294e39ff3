namespace VornUi.Interfaces;

/// <summary>A named part of a view that can be singled out from outside the view.</summary>
public interface IUiElement
{
    string Name { get; }

    /// <summary>What an <see cref="IUiFilter"/> knows the element's object by.</summary>
    int Id { get; }

    void Highlight();

    void Reset();
}
