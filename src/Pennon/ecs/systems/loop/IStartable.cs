namespace VornUtils.Interfaces;

/// <summary>Is started with the match, before its first system.</summary>
public interface IStartable
{
    void Start();
}
