/*
 * Compiles a snippet of declarations with a fixed preamble, runs both generators over it and lets
 * tests look at the outcome. The constructor does the whole run and keeps the input compilation
 * and the driver. Errors and Source report on that run, while IsRegeneratedBy starts a further one
 * from the same driver to see what its cache spares.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Pennon.Entities;
using Pennon.Generators.Installation;
using Pennon.Generators.Model;

namespace Pennon.Generators.Tests;

/// <summary>A few declarations, compiled with the generators of the model and of the installers.</summary>
internal sealed class Compiled
{
    /// <summary>
    /// Declares the attributes and the helper that samples and generated code refer to by name. Its
    /// global usings reach every tree of the compilation.
    /// </summary>
    private const string Preamble = """
        global using System;
        global using Pennon.Entities;
        global using InstallerGenerator.Attributes;

        public sealed class GameAttribute : ContextAttribute;
        public sealed class InputAttribute : ContextAttribute;

        namespace InstallerGenerator.Attributes
        {
            [AttributeUsage(AttributeTargets.Class)]
            public class InstallAttribute : Attribute { public int TieBreak { get; set; } }
            public class InstallClientAttribute : InstallAttribute
            {
                public InstallClientAttribute(int priority, int order) { }
                public InstallClientAttribute(string feature) { }
            }
            public class InstallServerAttribute : InstallAttribute;
            public class InstallCommonAttribute : InstallAttribute;
            public class DebugSystemAttribute : Attribute;
            public class IgnoreAttribute : Attribute;
        }

        namespace Ecs.Utils
        {
            public static class SystemInstallHelper { public static void Install<T>(object container, int mode) { } }
        }
        """;

    /// <summary>
    /// Assemblies name basic types through System.Runtime, which forwards to the assembly that
    /// holds object, so both are needed to resolve them.
    /// </summary>
    private static readonly MetadataReference[] References =
    [
        MetadataReference.CreateFromFile(typeof(object).Assembly.Location),
        MetadataReference.CreateFromFile(typeof(IComponent).Assembly.Location),
        .. new[] { "System.Runtime", "System.Collections" }.Select(name =>
            MetadataReference.CreateFromFile(System.Reflection.Assembly.Load(name).Location)
        ),
    ];

    private readonly CSharpCompilation _input;
    private readonly GeneratorDriver _driver;

    public Compiled(string declarations)
    {
        // A library needs no entry point, so a sample may consist of declarations alone.
        _input = CSharpCompilation.Create(
            "Sample",
            [Parse(Preamble), Parse(declarations)],
            References,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary)
        );
        // Step tracking has to be on, or IsRegeneratedBy would find no output steps to examine.
        // The driver returned by the run is the one kept, since it carries the results and the
        // cache.
        _driver = CSharpGeneratorDriver
            .Create(
                [new ModelGenerator().AsSourceGenerator(), new SystemInstallerGenerator().AsSourceGenerator()],
                driverOptions: new GeneratorDriverOptions(default, trackIncrementalGeneratorSteps: true)
            )
            .RunGeneratorsAndUpdateCompilation(_input, out var output, out var faults);
        // Joins what the generators report with the errors found when sample and generated code
        // are compiled together.
        Errors = [.. faults.Concat(output.GetDiagnostics()).Where(each => each.Severity == DiagnosticSeverity.Error)];
    }

    public IReadOnlyList<Diagnostic> Errors { get; }

    /// <summary>
    /// Single throws when no generated file, or more than one, has this name.
    /// </summary>
    public string Source(string name) =>
        _driver
            .GetRunResult()
            .GeneratedTrees.Single(tree => Path.GetFileName(tree.FilePath) == $"{name}.g.cs")
            .ToString();

    /// <summary>Whether adding this file makes a generator write anything again.</summary>
    public bool IsRegeneratedBy(string addition) =>
        _driver
            .RunGenerators(_input.AddSyntaxTrees(Parse(addition)))
            .GetRunResult()
            .Results.SelectMany(result => result.TrackedOutputSteps.Values)
            .SelectMany(steps => steps.SelectMany(step => step.Outputs))
            .Any(output => output.Reason != IncrementalStepRunReason.Cached);

    /// <summary>
    /// Samples and additions share the default options, because a compilation refuses trees of
    /// differing language versions.
    /// </summary>
    private static SyntaxTree Parse(string source) => CSharpSyntaxTree.ParseText(source);
}
