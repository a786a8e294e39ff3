namespace Pennon.Engine.Injection;

// A context calls whatever it binds under one of these, or under IDisposable: lowest execution order first,
// equal orders as they were bound, and disposal in reverse.

public interface IInitializable
{
    void Initialize();
}

public interface ITickable
{
    void Tick();
}

public interface ILateTickable
{
    void LateTick();
}

public interface IFixedTickable
{
    void FixedTick();
}
