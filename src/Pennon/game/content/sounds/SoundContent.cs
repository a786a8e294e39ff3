/*
 * Builds the sound databases, the music list and the path-to-clip table from three JSON files, all
 * in the constructor. Every clip comes from one SoundLibrary, so that library has to exist before
 * the first read. Register is a separate, later step that needs a running engine: it publishes the
 * clips known by path and prepares the effects.
 */
using Db.Heroes;
using Db.Sound.Impl;
using Pennon.Engine.Audio;
using Pennon.Engine.Audio.Synthesis;
using Pennon.Engine.Content;

namespace Db.Sound;

/// <summary>Everything under <c>content/sounds</c>: the two sound databases, the music and the clips known by path.</summary>
public sealed class SoundContent
{
    private readonly SoundLibrary _library;
    private readonly Dictionary<string, AudioClip> _resources;

    public SoundContent(ContentFolder content)
    {
        _library = new SoundLibrary(content);
        General = content.Read("sounds/general.json", ReadGeneral);
        Heroes = content.Read("sounds/heroes.json", ReadHeroes);
        (Tracks, _resources) = content.Read(
            "sounds/audio.json",
            root => (
                root["tracks"].List(_library.Clip, atLeast: 1),
                root["resources"].Fields().ToDictionary(field => field.Name, field => _library.Clip(field.Value))
            )
        );
    }

    public IGeneralSoundBase General { get; }
    public IHeroSoundBase Heroes { get; }
    public List<AudioClip> Tracks { get; }

    /// <summary>Gives the running engine the resources, and lets a host with speakers start on the effects.</summary>
    public void Register()
    {
        foreach (var (path, clip) in _resources)
            Resources.Add(path, clip);
        // Except drops the music tracks, so a clip that is also listed as a track is not prepared
        // here. With no audio output the call does nothing.
        foreach (var clip in _library.Clips.Except(Tracks))
            Runtime.Current.Audio.Output?.Prepare(clip);
    }

    private GeneralGeneralSoundBase ReadGeneral(ContentNode root) =>
        new(
            _library.Clip(root["gameBegin"]),
            _library.Clip(root["yourTeamWin"]),
            _library.Clip(root["yourTeamLose"]),
            _library.Clip(root["gameOver"]),
            _library.Variants(root["hits"]),
            ReadFootsteps(root["footsteps"])
        );

    /// <summary>
    /// Makes one entry for each combination of surface, weight and gait: 3 surfaces and 2 weights
    /// would give 3 × 2 × 2 = 12. The shading is the weight's multiplied by the gait's, while the
    /// clips depend on the surface alone. Only Run and Walk are covered, so another gait needs
    /// adding to the array.
    /// </summary>
    private List<Footstep> ReadFootsteps(ContentNode node) =>
        [
            .. from surface in Enum.GetValues<ESurfaceType>()
            from weight in Enum.GetValues<EFootstepType>()
            from gait in new[] { EMoveType.Run, EMoveType.Walk }
            let shading = Shading.Read(node["weights"][$"{weight}"]) * Shading.Read(node["gaits"][$"{gait}"])
            select new Footstep
            {
                FootstepType = weight,
                SurfaceType = surface,
                MoveType = gait,
                Clips = _library.Variants(node["surfaces"][$"{surface}"], shading),
            },
        ];

    private HeroSoundBase ReadHeroes(ContentNode root) => new(ReadHeroSounds(root, "death"), ReadHeroSounds(root, "attack"));

    /// <summary>
    /// Nodes are looked up by the enum value's name, so a new EHeroType value also needs a node of
    /// that name in heroes.json.
    /// </summary>
    private List<HeroSound> ReadHeroSounds(ContentNode root, string field) =>
        [
            .. Enum.GetValues<EHeroType>()
                .Select(hero => new HeroSound { HeroType = hero, Clips = _library.Variants(root[$"{hero}"][field]) }),
        ];
}
