using Microsoft.CodeAnalysis;

namespace Pennon.Generators.Installation;

/// <summary>A system's place in the frame, and the builds that it belongs to.</summary>
internal sealed record SystemModel(string Type, int Band, int Order, int TieBreak)
{
    public bool OnClient { get; init; }

    public bool OnServer { get; init; }

    public bool IsDebug { get; init; }
}

/// <summary>What one class declaration adds to the installers: a system, or a fault.</summary>
internal sealed record SystemDeclaration(SystemModel? System, Fault? Fault);

internal static class SystemReader
{
    private const string Marks = "InstallerGenerator.Attributes.";

    // The place of a system whose attribute names only its feature, and the values of ExecutionType.
    private const int LastBand = 4;
    private const int LastOrder = 100000;
    private const int Client = 1;
    private const int Server = 2;

    public static SystemDeclaration? Read(INamedTypeSymbol? type)
    {
        if (type is null || type.Has(Marks + "IgnoreAttribute"))
            return null;

        var isDebug = type.Has(Marks + "DebugSystemAttribute");
        var installs = type.Attributes(Marks + "InstallAttribute").ToList();
        if (installs.Count == 0)
            return isDebug ? Wrong(Faults.NeverInstalled) : null;
        if (installs.Count > 1)
            return Wrong(Faults.InstalledTwice);
        if (type.IsAbstract || type.IsStatic || type.IsGenericType)
            return Wrong(Faults.NotInstallable);

        var install = installs[0];
        var system = new SystemModel(
            type.InSource(),
            install.Argument("priority") as int? ?? LastBand,
            install.Argument("order") as int? ?? LastOrder,
            install.Argument("TieBreak") as int? ?? 0
        )
        {
            OnClient =
                install.AttributeClass!.Name != "InstallServerAttribute" && install.Argument("type") is not Server,
            OnServer =
                install.AttributeClass.Name != "InstallClientAttribute" && install.Argument("type") is not Client,
            IsDebug = isDebug,
        };
        return new SystemDeclaration(system, null);

        SystemDeclaration Wrong(DiagnosticDescriptor kind) => new(null, new Fault(kind, type));
    }
}
