/*
 * Generates EcsClientInstaller and EcsServerInstaller, whose Install methods bind the systems in a
 * fixed order. Initialize sends classes with attributes through SystemReader, collects the results
 * and joins them with the parameter list taken from the project's install helper. Write reports
 * the faults, sorts the systems and splits them by side and band. Installer, Band and Installation
 * then build the text from the outside in.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Pennon.Generators.Installation;

/// <summary>Writes the installers that bind the systems in the order that their install attributes give.</summary>
[Generator]
public sealed class SystemInstallerGenerator : IIncrementalGenerator
{
    private const string Helper = "Ecs.Utils.SystemInstallHelper";

    /// <summary>
    /// A system's Band is an index into this array: 0 gives Urgent, and 4, which SystemReader uses
    /// when the attribute has no priority, gives None. The names also become the names of the
    /// generated methods.
    /// </summary>
    private static readonly string[] Bands = ["Urgent", "High", "Normal", "Low", "None"];

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        // The first function sees syntax nodes without their meaning, so it only sorts out classes
        // that have an attribute list. SystemReader then returns null for a class that is no
        // concern of the installers, which the Where below drops; that is why the null warning can
        // be silenced.
        var declarations = context
            .SyntaxProvider.CreateSyntaxProvider(
                static (node, _) => node is ClassDeclarationSyntax { AttributeLists.Count: > 0 },
                static (syntax, token) => SystemReader.Read(syntax.DeclaredType(token))!
            )
            .Where(static declaration => declaration is not null);
        // Reducing the compilation to a string matters for speed: the compilation changes with
        // each edit, but an equal string does not by itself make the output run again.
        var parameters = context.CompilationProvider.Select(static (compilation, _) => HelperParameters(compilation));

        context.RegisterSourceOutput(
            declarations.Collect().Combine(parameters),
            static (output, input) => Write(output, input.Left, input.Right)
        );
    }

    /// <summary>The installers take what the helper takes, and hand it on. Null in a project without the helper.</summary>
    private static string? HelperParameters(Compilation compilation) =>
        compilation.Assembly.GetTypeByMetadataName(Helper)?.GetMembers("Install") is { Length: 1 } members
        && members[0] is IMethodSymbol { Parameters.Length: 2 } install
            ? $"{install.Parameters[0].Type.InSource()} container, {install.Parameters[1].Type.InSource()} matchMode, bool isDebug"
            : null;

    private static void Write(
        SourceProductionContext output,
        ImmutableArray<SystemDeclaration> declarations,
        string? parameters
    )
    {
        // Faults come before the test for the helper, so a project without it still gets its
        // errors. A faulty declaration has no System and drops out below, while the others are
        // still written.
        foreach (var fault in declarations.Select(each => each.Fault).OfType<Fault>())
            output.ReportDiagnostic(fault.ToDiagnostic());
        if (parameters is null)
            return;

        // Tuples compare from left to right, so (0, 5, 1) comes before (0, 6, 0), and both before
        // (1, 0, 0). The type name settles full ties, which keeps the output independent of the
        // order in which declarations were found.
        var systems = declarations
            .Select(each => each.System)
            .OfType<SystemModel>()
            .OrderBy(system => (system.Band, system.Order, system.TieBreak))
            .ThenBy(system => system.Type, StringComparer.Ordinal)
            .ToList();
        Add("EcsClientInstaller", systems.Where(system => system.OnClient));
        Add("EcsServerInstaller", systems.Where(system => system.OnServer));

        // GroupBy keeps the order in which keys first appear, so the sorted systems give sorted
        // bands. A band without systems gets neither a method nor a call.
        void Add(string name, IEnumerable<SystemModel> members) =>
            output.AddFile(name, Installer(name, parameters, [.. members.GroupBy(system => Bands[system.Band])]));
    }

    /// <summary>
    /// The same bands are walked twice, once for the calls and once for the methods they call, so
    /// the two cannot differ.
    /// </summary>
    private static string Installer(string name, string parameters, List<IGrouping<string, SystemModel>> bands) =>
        $$"""
            namespace Ecs.Installers;

            public static class {{name}}
            {
                public static void Install({{parameters}})
                {
                    {{bands.Lines(2, band => $"{band.Key}(container, matchMode, isDebug);")}}
                }

                {{bands.Lines(1, band => Band(band, parameters))}}
            }
            """;

    private static string Band(IGrouping<string, SystemModel> band, string parameters) =>
        $$"""
            private static void {{band.Key}}({{parameters}})
            {
                {{band.Lines(1, Installation)}}
            }

            """;

    /// <summary>
    /// A debug system is compiled in like the others; the prefix makes its binding depend on the
    /// isDebug argument when the installer runs.
    /// </summary>
    private static string Installation(SystemModel system) =>
        $"{(system.IsDebug ? "if (isDebug) " : "")}global::{Helper}.Install<{system.Type}>(container, matchMode);";
}
