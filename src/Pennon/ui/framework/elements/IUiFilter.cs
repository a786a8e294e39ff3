namespace VornUi.Interfaces;

/// <summary>Lets touches reach chosen objects of a canvas only. While it is empty they reach all.</summary>
public interface IUiFilter
{
    bool BlockAll { get; set; }

    /// <summary>Adds to the objects that are let through.</summary>
    void SetFilter(IEnumerable<int> objectIds);

    /// <inheritdoc cref="SetFilter(IEnumerable{int})"/>
    void SetFilter(params int[] objectIds);

    void DropFilter();
}
