namespace Ecs.Views.Linkable;

/// <summary>A view that can stand for an entity.</summary>
public interface ILinkable
{
    /// <summary>The hash code of the view's transform, by which a cast's hit leads to its entity.</summary>
    int Hash { get; }

    /// <summary>None once the view's object is destroyed.</summary>
    Transform? Transform { get; }

    int EngineInstanceId { get; }

    void Link(IEntity entity, IContext context);
}
