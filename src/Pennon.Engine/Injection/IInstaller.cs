namespace Pennon.Engine.Injection;

/// <summary>Makes the bindings of one subject. It is injected from the parent context first.</summary>
public interface IInstaller
{
    void InstallBindings(Container container);
}
