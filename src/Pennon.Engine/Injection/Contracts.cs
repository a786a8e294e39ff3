namespace Pennon.Engine.Injection;

/// <summary>Marks a field, property or method that the container fills or calls after construction.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute;

/// <summary>Makes the bindings of one subject. It is injected from the parent context first.</summary>
public interface IInstaller
{
    void InstallBindings(Container container);
}

public interface IFactory<out TValue>
{
    TValue Create();
}

public interface IFactory<in T1, out TValue>
{
    TValue Create(T1 first);
}

public interface IFactory<in T1, in T2, out TValue>
{
    TValue Create(T1 first, T2 second);
}

public interface IFactory<in T1, in T2, in T3, out TValue>
{
    TValue Create(T1 first, T2 second, T3 third);
}
