/*
 * Declares creation contracts for zero to three arguments; variance lets a factory of a derived
 * reference type serve for its base.
 */
namespace Pennon.Engine.Injection;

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
