namespace VornUi.Interfaces;

/// <summary>A part of the interface that is set up when the match starts, once its entities exist.</summary>
public interface IUiInitializable
{
    void Initialize();
}
