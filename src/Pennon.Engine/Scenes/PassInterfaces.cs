namespace Pennon.Engine.Scenes;

// A running component takes part in each pass whose interface it implements.

public interface IFixedUpdatable
{
    void FixedUpdate();
}

public interface IUpdatable
{
    void Update();
}

internal interface IAnimated
{
    void Animate();
}

public interface ILateUpdatable
{
    void LateUpdate();
}

public interface IGuiDrawable
{
    void DrawGui();
}

public interface IGizmoDrawable
{
    void DrawGizmos();
}
