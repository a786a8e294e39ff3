using Microsoft.CodeAnalysis;

namespace Pennon.Generators;

/// <summary>Writes the view collections and their contracts, one for each number of creation parameters.</summary>
[Generator]
public sealed class CollectionFamilyGenerator : IIncrementalGenerator
{
    private const string CollectionBase = "VornUi.Abstracts.UiCollectionBase`1";
    private const int MostParameters = 7;

    public void Initialize(IncrementalGeneratorInitializationContext context) =>
        context.RegisterSourceOutput(
            context.CompilationProvider.Select(
                static (compilation, _) => compilation.Assembly.GetTypeByMetadataName(CollectionBase) is not null
            ),
            static (output, declaresBases) =>
            {
                if (declaresBases)
                    Write(output);
            }
        );

    private static void Write(SourceProductionContext output)
    {
        var plain = Enumerable.Range(0, MostParameters + 1).Select(Numbered).ToList();
        var keyed = plain.Take(MostParameters).Select(types => types.Prepend("TKey").ToArray()).ToList();

        output.AddFile(
            "UiCollectionContracts",
            $"""
            namespace VornUi.Interfaces;

            {plain.Skip(1).Lines(0, ParametrizedView)}
            {plain.Lines(0, Factory)}
            {plain.Lines(0, types => Contract("IUiCollection", "TView", types))}
            {plain.Lines(0, types => Contract("IUiListCollection", "TView", types))}
            {plain.Lines(0, types => Contract("IUiPooledCollection", "TView", types))}
            {keyed.Lines(0, types => Contract("IUiUniqueCollection", "TKey, TView", types))}
            """
        );
        output.AddFile(
            "UiCollections",
            $"""
            using VornUi.Interfaces;

            namespace VornUi.Abstracts;

            {plain.Lines(0, types => Collection("UiListCollection", "IUiListCollection", types))}
            {plain.Lines(0, types => Collection("UiPooledCollection", "IUiPooledCollection", types))}
            {keyed.Lines(0, types => Collection("UiUniqueCollection", "IUiUniqueCollection", types))}
            {keyed.Lines(0, types => Collection("UiUniqueOrderedCollection", "IUiUniqueCollection", types))}
            """
        );
    }

    private static string ParametrizedView(string[] types) =>
        $$"""
            public interface IParametrizedView<{{types.Commas(type => $"in {type}")}}> : IParametrizedView
            {
                void Parametrize({{Parameters(types)}});
            }

            """;

    private static string Factory(string[] types) =>
        $$"""
            public interface IUiFactory<{{WithView(types)}}>
            {
                TView Create({{Parameters(types)}});
            }

            """;

    private static string Contract(string name, string baseTypes, string[] types) =>
        $"public interface {name}<{WithView(types)}> : {name}Base<{baseTypes}>, IUiFactory<{WithView(types)}>;\n";

    private static string Collection(string name, string contract, string[] types)
    {
        var (key, unique) = types.Contains("TKey") ? ("TKey, ", ", IUniqueView<TKey> where TKey : notnull") : ("", "");
        var parametrized = types.Length > 0 ? $", IParametrizedView<{string.Join(", ", types)}>" : "";
        var obtain = key.Length > 0 ? "Obtain(key)" : "Obtain()";
        return $$"""
            public class {{name}}<{{WithView(types)}}>(Template<TView> template, Transform collectionRoot)
                : {{name}}Base<{{key}}TView>(template, collectionRoot), {{contract}}<{{WithView(types)}}>
                where TView : UiView{{parametrized}}{{unique}}
            {
                public TView Create({{Parameters(types)}})
                {
                    var view = {{obtain}};
                    {{(types.Length > 0 ? $"view.Parametrize({types.Commas(NameOf)});" : "")}}
                    OnCreated(view);
                    return view;
                }
            }

            """;
    }

    private static string[] Numbered(int count) => [.. Enumerable.Range(1, count).Select(number => $"TParam{number}")];

    private static string WithView(string[] types) => string.Join(", ", types.Append("TView"));

    private static string Parameters(string[] types) => types.Commas(type => $"{type} {NameOf(type)}");

    private static string NameOf(string type) => type.Substring(1).LowerFirst();
}
