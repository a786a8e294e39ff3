/*
 * Turns type declarations that have a base list or an attribute into generated source files.
 * Initialize filters the syntax, hands each declared type to ComponentReader and collects what is
 * not null into one array, so Write sees the whole compilation at once. Write reports the faults
 * first, then sorts components and contexts, and adds files only if there is a context and no
 * context holds two components of one name.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Pennon.Generators.Model;

/// <summary>Writes everything that follows from the context marks and the component declarations.</summary>
[Generator]
public sealed class ModelGenerator : IIncrementalGenerator
{
    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        // DeclaredType gives a symbol only for a type's first declaration, so a partial type whose
        // parts both pass the filter is not read twice.
        var declarations = context
            .SyntaxProvider.CreateSyntaxProvider(
                static (node, _) =>
                    node
                        is TypeDeclarationSyntax { BaseList: not null }
                            or TypeDeclarationSyntax { AttributeLists.Count: > 0 },
                static (syntax, token) => ComponentReader.Read(syntax.DeclaredType(token))!
            )
            .Where(static declaration => declaration is not null);

        context.RegisterSourceOutput(declarations.Collect(), Write);
    }

    private static void Write(SourceProductionContext output, ImmutableArray<Declaration> declarations)
    {
        // Reporting a fault does not end the run; the same declaration may still supply a
        // component or a context below.
        foreach (var fault in declarations.SelectMany(each => each.Faults))
            output.ReportDiagnostic(fault.ToDiagnostic());

        // Sorting keeps the output independent of the order in which declarations arrive. OfType
        // drops the nulls of declarations that have no component.
        var components = declarations
            .Select(each => each.Component)
            .OfType<ComponentModel>()
            .OrderBy(component => component.SortKey, StringComparer.OrdinalIgnoreCase)
            .ToList();
        var contexts = declarations
            .Select(each => each.Context)
            .OfType<string>()
            .OrderBy(name => name, StringComparer.OrdinalIgnoreCase)
            .Select(name => new ContextModel(name, components))
            .ToList();
        if (contexts.Count == 0 || ReportTakenNames(output, contexts))
            return;

        output.AddFile("Contexts", HolderSource.Write(contexts, components));
        output.AddFile("EntityInterfaces", components.Where(each => each.IsShared).Lines(0, EntitySource.Interface));
        foreach (var each in contexts)
        {
            output.AddFile(each.Class, ContextSource.Write(each));
            output.AddFile(each.Entity, EntitySource.Write(each));
            output.AddFile(each.Lookup, LookupSource.Lookup(each));
            output.AddFile(each.Matcher, LookupSource.Matchers(each));
            // A context without events gets no EventSystems file.
            if (each.Events.Count > 0)
                output.AddFile(each.Name + "EventSystems", EventSource.Write(each));
        }
    }

    /// <summary>
    /// Groups by exact name within each context, so the same name in two contexts is allowed. Three
    /// components called Health in one context give one fault, not three.
    /// </summary>
    private static bool ReportTakenNames(SourceProductionContext output, List<ContextModel> contexts)
    {
        var faults = (
            from context in contexts
            from namesakes in context.Components.GroupBy(component => component.Name)
            where namesakes.Count() > 1
            select Diagnostic.Create(Faults.NameTaken, Location.None, namesakes.Key, context.Name)
        ).ToList();
        faults.ForEach(output.ReportDiagnostic);
        return faults.Count > 0;
    }
}
