namespace Ecs.Interfaces;

/// <summary>Holds state that must go when a match restarts in place.</summary>
public interface IResetable
{
    void Reset();
}
