/*
 * Keeps the keys in one list that is searched linearly by name or by id. Both Add methods refuse a
 * name that is taken, and ids are kept unique too, which the Single lookups rely on: they throw
 * when two keys match.
 */
using Localization.Vo;

namespace Localization.Db;

/// <summary>The languages that the game speaks, and its texts in them.</summary>
public sealed class LocalizationData(ELanguage[] languages, IEnumerable<Key> keys)
{
    private const int IdLength = 24;
    private const int LongIdLength = 32;
    private const int DrawsOfShortIds = 100;

    /// <summary>
    /// Copied, so that later additions do not reach the caller's collection.
    /// </summary>
    private readonly List<Key> _keys = [.. keys];

    public ELanguage[] Languages { get; } = languages;
    public IReadOnlyList<Key> Keys => _keys;

    /// <summary>
    /// Throws InvalidOperationException for an unknown id, where FindById returns null.
    /// </summary>
    public Key Get(string uid) => _keys.Single(key => key.Id == uid);

    public Key? FindById(string uid) => _keys.SingleOrDefault(key => key.Id == uid);

    public Key? Find(string search) => _keys.SingleOrDefault(key => key.Name == search);

    public bool Contains(string domainKey) => _keys.Exists(key => key.Name == domainKey);

    public void Add(Key key)
    {
        if (Contains(key.Name))
            throw new ArgumentException($"[Localization] Key with name \"{key.Name}\" is exists");
        if (HasId(key.Id))
            throw new ArgumentException($"[Localization] Key with id \"{key.Id}\" is exists.");

        _keys.Add(key);
    }

    /// <summary>Adds a key of that name, with a new id and an empty text in each language.</summary>
    public void Add(string key)
    {
        if (Contains(key))
            throw new ArgumentException($"[Localization] Key with name  \"{key}\" is exists");

        var added = new Key(NewId(), key);
        foreach (var language in Languages)
            added.Set(language, "");
        _keys.Add(added);
    }

    private bool HasId(string id) => _keys.Exists(key => key.Id == id);

    /// <summary>
    /// Draws until an id is free. Draws 0 to 99 have 24 characters; from the hundredth on they have
    /// 32, so a crowded set of short ids cannot keep the loop going.
    /// </summary>
    private string NewId()
    {
        for (var draws = 0; ; draws++)
        {
            var id = StringUtils.Random(draws < DrawsOfShortIds ? IdLength : LongIdLength);
            if (!HasId(id))
                return id;
        }
    }
}
