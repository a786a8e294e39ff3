/*
 * Loads the content in one pass through a private constructor, so an instance exists only if no
 * fault was found. The loaders share one folder object, which is asked for its faults at the end.
 * Later loaders take the results of earlier ones, so the order of the statements matters.
 */
using Db.Ai;
using Db.Ai.Impl;
using Db.Heroes;
using Db.Heroes.Impl;
using Db.Impl;
using Db.Prefabs;
using Db.Prefabs.Prefabs;
using Db.Sound;
using Db.Weapons.Impl;
using Localization.Db;
using Pennon.Engine.Content;
using Pennon.Engine.Modelling;
using Templates.Heroes;
using Templates.Maps;
using Templates.World;

namespace Templates;

/// <summary>Everything under the content folder, read and checked. Loading needs no running engine.</summary>
public sealed class GameContent
{
    private GameContent(ContentFolder folder)
    {
        // Sounds load on a worker thread while the rest loads here, so both threads use the folder
        // until the result is fetched below.
        var sounds = Task.Run(() => new SoundContent(folder));

        // Maps, looks and world prefabs are given this library, so it comes first.
        Models = new ModelLibrary(folder);
        Maps = new MapContent(folder, Models);
        Looks = new HeroLooks(folder, Models);
        Settings = SettingsContent.Load(folder);
        Weapons = WeaponContent.Load(folder, WorldTemplates.Projectiles);
        // Needs both the weapons and the looks, which supply the portraits, so it cannot move
        // above either.
        Heroes = HeroContent.Load(folder, Weapons, Looks.Portrait);
        BotTrees = BotTreeContent.Load(folder);
        Nicknames = NicknameBase.Load(folder);
        Localization = LocalizationContent.Load(folder);
        Prefabs = ByName([
            .. BodyTemplates.All,
            CameraTemplates.Camera,
            CameraTemplates.VirtualCamera,
            .. WorldTemplates.Load(folder, Models),
        ]);
        // Waits for the worker, and rethrows its exception as it was instead of wrapped in an
        // AggregateException.
        Sounds = sounds.GetAwaiter().GetResult();
        Maps.FinishChecking();

        // Stays last: a fault reported after this check would go unnoticed, and one thrown earlier
        // would hide those still to be found.
        folder.ThrowIfFaulty();
    }

    /// <summary>The content that is shipped beside the game.</summary>
    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, "content");

    public ModelLibrary Models { get; }
    public MapContent Maps { get; }
    public HeroLooks Looks { get; }
    public SettingsContent Settings { get; }
    public WeaponContent Weapons { get; }
    public IHeroBase Heroes { get; }
    public IAiBTreeSettingsBase BotTrees { get; }
    public INicknameBase Nicknames { get; }
    public LocalizationContent Localization { get; }
    public IPrefabsBase Prefabs { get; }
    public SoundContent Sounds { get; }

    /// <exception cref="ContentException">Names every fault that was found.</exception>
    public static GameContent Load(string path) =>
        Directory.Exists(path)
            ? new GameContent(new ContentFolder(path))
            : throw new ContentException([new ContentFault(path, "", "the content folder is missing")]);

    /// <summary>
    /// Each prefab is registered under its template's own name.
    /// </summary>
    private static PrefabsBase ByName(IEnumerable<Template> templates) =>
        new([.. templates.Select(template => new PrefabsBase.Prefab(template.Name, template))]);
}
