using Pennon.Engine.Audio.Music;
using Pennon.Engine.Audio.Synthesis;
using Pennon.Engine.Content;

namespace Pennon.Engine.Audio;

/// <summary>The content's recipes and scores, as clips by name. Reading them synthesises nothing.</summary>
public sealed class SoundLibrary
{
    internal const string Folder = "sounds/";

    private static readonly AudioClip Silence = new("silence", () => new Waveform([0], Channels: 1));

    private readonly Dictionary<string, Func<Shading, List<AudioClip>>> _sounds = [];
    private readonly List<AudioClip> _clips = [];

    public SoundLibrary(ContentFolder content)
    {
        var recipes = new Dictionary<string, Recipe>();
        foreach (var file in content.Files(Folder + "recipes"))
            content.Read(file, root => ReadRecipes(root, recipes));

        foreach (var file in content.Files(Folder + "scores"))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            var score = content.Read(file, root => ScoreReader.Read(root, recipes));
            var clip = new AudioClip(name, () => Performance.Of(score, Seed(name)));
            if (!_sounds.TryAdd(name, _ => [clip]))
                content.Fault(file, "", "another sound has this name");
        }
    }

    /// <summary>Every clip that has been asked for, in that order.</summary>
    public IReadOnlyList<AudioClip> Clips => _clips;

    /// <summary>A clip for each variant of the sound that the node names. A score has one, and takes no shading.</summary>
    public List<AudioClip> Variants(ContentNode name, Shading? shading = null)
    {
        var clips = name.Lookup(_sounds, "recipe or score", Folder)?.Invoke(shading ?? Shading.None) ?? [Silence];
        _clips.AddRange(clips);
        return clips;
    }

    public AudioClip Clip(ContentNode name) => Variants(name)[0];

    private Dictionary<string, Recipe> ReadRecipes(ContentNode root, Dictionary<string, Recipe> recipes)
    {
        foreach (var (name, node) in root.Fields())
        {
            var recipe = recipes[name] = RecipeReader.Read(node, recipes);
            if (!_sounds.TryAdd(name, shading => VariantsOf(name, recipe, shading)))
                node.Fault("another sound has this name");
        }
        return recipes;
    }

    private static List<AudioClip> VariantsOf(string name, Recipe recipe, Shading shading)
    {
        var clips = new List<AudioClip>();
        for (var variant = 0; variant < recipe.Variants; variant++)
        {
            var seed = Seed(name) + variant;
            clips.Add(new AudioClip(name, () => new Synthesiser(seed).Effect(recipe, shading)));
        }
        return clips;
    }

    // A text's own hash code differs from run to run.
    private static int Seed(string name) => name.Aggregate(0, (hash, letter) => unchecked(hash * 31 + letter));
}
