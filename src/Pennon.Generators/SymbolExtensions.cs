using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Pennon.Generators;

internal static class SymbolExtensions
{
    private static readonly SymbolDisplayFormat SourceFormat =
        SymbolDisplayFormat.FullyQualifiedFormat.AddMiscellaneousOptions(
            SymbolDisplayMiscellaneousOptions.IncludeNullableReferenceTypeModifier
        );

    /// <summary>The declared type, or null for all but the first declaration of a partial one.</summary>
    public static INamedTypeSymbol? DeclaredType(this GeneratorSyntaxContext syntax, CancellationToken token) =>
        syntax.SemanticModel.GetDeclaredSymbol((TypeDeclarationSyntax)syntax.Node, token) is { } type
        && type.DeclaringSyntaxReferences[0].GetSyntax(token) == syntax.Node
            ? type
            : null;

    /// <summary>The type's name as generated code writes it, safe from any namespace that would hide it.</summary>
    public static string InSource(this ITypeSymbol type) => type.ToDisplayString(SourceFormat);

    public static bool Is(this ITypeSymbol? type, string fullName) =>
        type is not null
        && (
            (fullName.EndsWith(type.Name, StringComparison.Ordinal) && type.ToDisplayString() == fullName)
            || type.BaseType.Is(fullName)
        );

    public static IEnumerable<AttributeData> Attributes(this ISymbol symbol, string fullName) =>
        symbol.GetAttributes().Where(attribute => attribute.AttributeClass.Is(fullName));

    public static bool Has(this ISymbol symbol, string attribute) => symbol.Attributes(attribute).Any();

    /// <summary>The value given for a constructor parameter or, failing that, for a property.</summary>
    public static object? Argument(this AttributeData attribute, string name)
    {
        var parameter = attribute.AttributeConstructor?.Parameters.FirstOrDefault(candidate => candidate.Name == name);
        return parameter is not null && parameter.Ordinal < attribute.ConstructorArguments.Length
            ? attribute.ConstructorArguments[parameter.Ordinal].Value
            : attribute.NamedArguments.FirstOrDefault(argument => argument.Key == name).Value.Value;
    }
}
