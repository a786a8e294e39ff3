namespace Ecs.Views;

/// <summary>A pooled view, which is told how to go back to its pool.</summary>
public interface IDespawnable
{
    void SetDespawn(System.Action despawn);
}
