/*
 * Tests the generated entity converter by compiling code in memory twice. Compile first builds the
 * Model source with ModelGenerator, and reflection over the loaded assembly supplies the component
 * types for EntityConverterGenerator. The files this writes to a temporary folder are then
 * compiled together with the Journey source, whose Run method is invoked to save and restore
 * entities through JSON. The two compilations must stay in that order, since each adds its image
 * to the shared reference list and the second needs the first.
 */
using System.Reflection;
using System.Runtime.Loader;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Pennon.Generators.Model;
using VornEntityStates;

namespace Pennon.Generators.Tests;

/// <summary>A small context is compiled, its converter generated from the result, and that compiled and run in turn.</summary>
public sealed class EntityConverterTests : IDisposable
{
    /// <summary>
    /// Covers a class and a struct with a value, a marker without fields, and GlowComponent, the
    /// only one not marked Serializable.
    /// </summary>
    private const string Model = """
        using System;
        using Pennon.Entities;

        public sealed class ChestAttribute : ContextAttribute;

        namespace Loot
        {
            [Chest, Serializable] public class GoldComponent : IComponent { public int Value; }
            [Chest, Serializable] public struct WeightComponent : IComponent { public float Value; }
            [Chest, Serializable] public sealed class LockedComponent : IComponent;
            [Chest] public sealed class GlowComponent : IComponent;
        }
        """;

    /// <summary>
    /// Chest 0 gets gold, a lock and a glow, chest 1 only a glow, and chest 2 only weight.
    /// Restoring into a fresh ChestContext means that nothing can survive except through the JSON
    /// text.
    /// </summary>
    private const string Journey = """
        using System.Linq;
        using Extensions.Utils;
        using VornEntityStates.Chest;

        public static class Journey
        {
            public static string[] Run()
            {
                var context = new ChestContext();
                ChestEntity[] chests = [context.CreateEntity(), context.CreateEntity(), context.CreateEntity()];
                chests[0].AddGold(7);
                chests[0].isLocked = chests[0].isGlow = chests[1].isGlow = true;
                chests[2].AddWeight(3);

                var service = new ChestEntityConverterService(new ChestEntityConverter());
                var saved = Json.Serialize(service.ConvertToStates(chests));
                return service
                    .ConvertToEntities(new ChestContext(), Json.Deserialize<ChestEntityState[]>(saved))
                    .Select(Describe)
                    .ToArray();
            }

            private static string Describe(ChestEntity chest) =>
                (chest.hasGold ? $"gold {chest.gold.Value}" : "")
                + (chest.hasWeight ? $"weight {chest.weight.Value}" : "")
                + (chest.isLocked ? ", locked" : "")
                + (chest.isGlow ? ", glowing" : "");
        }
        """;

    private readonly TempFolder _folder = new();
    private readonly AssemblyLoadContext _loaded = new(null, isCollectible: true);
    /// <summary>
    /// Starts with the assemblies of the running platform and grows by one with each call of
    /// Compile.
    /// </summary>
    private readonly List<MetadataReference> _references =
    [
        .. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!)
            .Split(Path.PathSeparator)
            .Select(path => MetadataReference.CreateFromFile(path)),
    ];

    public void Dispose()
    {
        _loaded.Unload();
        _folder.Dispose();
    }

    /// <summary>
    /// Glow is asked for in both cases but never comes back. In the first, chest 1 has nothing else
    /// and so yields no restored entity, leaving two of three; in the second nothing is left to
    /// restore.
    /// </summary>
    [Theory]
    [InlineData(new[] { "Glow", "Gold", "Locked", "Weight" }, new[] { "gold 7, locked", "weight 3" })]
    [InlineData(new[] { "Glow" }, new string[0])]
    public void Serializable_components_travel_through_their_states(string[] components, string[] restored)
    {
        var model = Compile("Model", [Model], new ModelGenerator());
        Type[] types = [.. components.Select(name => model.GetType($"Loot.{name}Component")!)];
        var output = new DirectoryInfo(_folder["generated"]);

        EntityConverterFileService.Save(EntityConverterGenerator.GenerateConverter(output, "Chest", components, types));

        string[] files = ["ChestEntityState.cs", "ChestEntityConverter.cs", "ChestEntityConverterService.cs"];
        var sources = files.Select(file => File.ReadAllText(_folder[$"generated/Chest/{file}"]));
        // The generated sources are read lazily here, so the files must already have been saved.
        var journey = Compile("Journey", [Journey, .. sources]).GetType("Journey")!.GetMethod("Run")!;
        Assert.Equal(restored, (string[])journey.Invoke(null, null)!);
    }

    private Assembly Compile(string name, string[] sources, params IIncrementalGenerator[] generators)
    {
        var input = CSharpCompilation.Create(
            name,
            sources.Select(source => CSharpSyntaxTree.ParseText(source)),
            _references,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary)
        );
        // Without generators the output holds just the given sources, which is how the Journey is
        // compiled.
        CSharpGeneratorDriver.Create(generators).RunGeneratorsAndUpdateCompilation(input, out var output, out _);

        using var image = new MemoryStream();
        var result = output.Emit(image);
        Assert.True(result.Success, string.Join('\n', result.Diagnostics));
        // Lets later compilations refer to this one's types, while the load context below makes
        // the same image runnable.
        _references.Add(MetadataReference.CreateFromImage(image.ToArray()));
        return _loaded.LoadFromStream(new MemoryStream(image.ToArray()));
    }
}
