/*
 * Turns the parsed JSON into the key table and the language groups. The languages are read first,
 * since they decide which texts are looked up on each key node.
 */
using Localization.Vo;
using Pennon.Engine.Content;

namespace Localization.Db;

/// <summary>The tables in localization.json.</summary>
public sealed record LocalizationContent(LocalizationData Data, LanguageGroups Groups)
{
    public static LocalizationContent Load(ContentFolder content) =>
        content.Read(
            "localization.json",
            root => new LocalizationContent(ReadData(root), new LanguageGroups(root["groups"].List(ReadGroup)))
        );

    private static LocalizationData ReadData(ContentNode root)
    {
        var data = new LocalizationData(ReadLanguages(root["languages"]), []);
        foreach (var node in root["keys"].Items())
        {
            var key = new Key(node["id"].Text(), node["name"].Text());
            foreach (var language in data.Languages)
            {
                // The enum member's name is the property name in the JSON. A language without a
                // text is left unset on the key, not reported.
                if (node.Optional(language.ToString()) is { } text)
                    key.Set(language, text.Text());
            }

            // Tested beforehand because Add throws on a duplicate; this way the fault is reported
            // against the node that caused it.
            if (data.Contains(key.Name) || data.FindById(key.Id) is not null)
                node.Fault("an earlier key has the same name or id");
            else
                data.Add(key);
        }

        return data;
    }

    private static LanguageGroup ReadGroup(ContentNode node) =>
        new(ReadLanguages(node["desire"]), node["substitution"].Enum<ELanguage>());

    /// <summary>
    /// Repeats are dropped and the first occurrence keeps its place.
    /// </summary>
    private static ELanguage[] ReadLanguages(ContentNode node) =>
        [.. node.List(item => item.Enum<ELanguage>(), atLeast: 1).Distinct()];
}
