namespace Ecs.Interfaces;

/// <summary>Runs after the frame's updates, before the flagged entities are deleted.</summary>
public interface ILateSystem : ISystem
{
    void Late();
}

/// <summary>Runs in every physics step.</summary>
public interface IFixedSystem : ISystem
{
    void Fixed();
}

/// <summary>Runs after every physics step.</summary>
public interface ILateFixedSystem : ISystem
{
    void LateFixed();
}

public interface IGuiSystem : ISystem
{
    void Gui();
}

public interface IGizmoSystem : ISystem
{
    void Gizmo();
}
