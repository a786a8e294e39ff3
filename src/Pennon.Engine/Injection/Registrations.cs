/*
 * Registers each binding with Autofac as a delegate that runs only when something resolves it. The
 * delegate calls the binding's own method, or else Construct, which picks a constructor, supplies
 * its arguments and then fills the injected members. Dependencies are asked of the owner, so one
 * resolve can lead to others.
 */
using System.Reflection;
using Autofac;
using Autofac.Builder;

namespace Pennon.Engine.Injection;

/// <summary>Turns a context's bindings into an Autofac scope.</summary>
internal static class Registrations
{
    public static ILifetimeScope BuildScope(Container owner, List<Binding> bindings, ILifetimeScope? parent)
    {
        if (parent is not null)
            return parent.BeginLifetimeScope(RegisterAll);

        var root = new ContainerBuilder();
        RegisterAll(root);
        return root.Build(ContainerBuildOptions.IgnoreStartableComponents);

        void RegisterAll(ContainerBuilder builder)
        {
            var reserved = bindings.Where(binding => binding.Consumer is not null).ToList();
            foreach (var binding in bindings)
                Register(builder, binding, () => binding.Method?.Invoke(owner) ?? Construct(owner, binding, reserved));
        }
    }

    // Registered as delegates: Autofac would compile an expression for every constructor, to be run once.
    private static void Register(ContainerBuilder builder, Binding binding, Func<object> make)
    {
        var registration = RegistrationBuilder
            .ForDelegate(binding.Type, (_, _) => make())
            .Keyed<object>(binding.Place)
            .ExternallyOwned();

        // A binding with a consumer gets no contract here, only its place as key, so resolving by
        // type cannot find it and Supply has to look it up.
        foreach (var contract in binding.Consumer is null ? binding.Contracts : [])
            registration = binding.Id is null ? registration.As(contract) : registration.Keyed(binding.Id, contract);

        if (!binding.IsTransient)
            registration.SingleInstance();

        builder.RegisterComponent(registration.CreateRegistration());
    }

    private static object Construct(Container owner, Binding binding, List<Binding> reserved)
    {
        var constructor =
            binding.Type.GetConstructors().MaxBy(constructor => constructor.GetParameters().Length)
            ?? throw new InvalidOperationException($"{binding.Type.Name} has no public constructor");

        var arguments = Array.ConvertAll(constructor.GetParameters(), parameter => Supply(parameter.ParameterType));
        var instance = constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, arguments, null);
        InjectionPoints.Fill(instance, Supply);
        return instance;

        // An explicit argument comes first, then a binding reserved for this type, then the owner.
        // Arguments are matched by type alone and not used up: with 5 and 7 given, two int
        // parameters both get 5.
        object Supply(Type type) =>
            Array.Find(binding.Arguments, type.IsInstanceOfType)
            ?? (reserved.Find(own => IsFor(own, type)) is { } own ? owner.Resolve(own) : owner.Resolve(type));

        bool IsFor(Binding own, Type type) =>
            own.Consumer!.IsAssignableFrom(binding.Type) && own.Contracts.Contains(type);
    }
}
