/*
 * Checks the way from a table of texts to the labels on screen: loading the JSON, choosing a
 * language, and filling marked fields when the language or a text changes. Load turns a table into
 * data, and Install puts the data into the container and resolves the service. Banner stands for a
 * view with one fixed and one dynamic text.
 */
using System.Globalization;
using Localization;
using Localization.Db;
using Localization.Vo;
using Pennon.Engine.Canvases;
using Pennon.Engine.Content;
using Pennon.Engine.Injection;
using static Localization.ELanguage;

namespace Pennon.Tests.Services;

public sealed class LocalizationTests : EngineTest
{
    /// <summary>
    /// French is listed as a language but has no text in any key, so its texts come out empty. The
    /// trailing commas are accepted by the loader.
    /// </summary>
    private const string Tables = """
        {
          "languages": ["English", "German", "French"],
          "groups": [],
          "keys": [
            { "id": "1", "name": "win", "English": "Victory", "German": "Sieg" },
            { "id": "2", "name": "red", "English": "Red", "German": "Rot" },
            { "id": "3", "name": "took", "English": "{0} took {1}", "German": "{0} nahm {1}" },
          ],
        }
        """;

    private readonly Container _container = new();

    /// <summary>
    /// The order of the spoken languages does not decide: a Japanese system takes English although
    /// Russian comes first, and a British one without English takes French before German. Ukrainian
    /// falls back on Russian even when English is there.
    /// </summary>
    [Theory]
    [InlineData("uk-UA", new[] { English, Russian }, Russian)]
    [InlineData("uk-UA", new[] { Ukrainian, Russian }, Ukrainian)]
    [InlineData("ja-JP", new[] { Russian, English }, English)]
    [InlineData("hu-HU", new[] { English, German }, English)]
    [InlineData("zh-TW", new[] { ChineseTraditional, ChineseSimplified }, ChineseTraditional)]
    [InlineData("en-GB", new[] { German, French }, French)]
    public void The_first_language_is_the_nearest_to_the_systems(string system, ELanguage[] spoken, ELanguage picked)
    {
        // The runtime of the base class must make way for one that reports the wanted system
        // language.
        Runtime.Dispose();
        using var runtime = new Runtime(new HostSettings { Language = new CultureInfo(system) });

        Assert.Equal(picked, Install(new LocalizationData(spoken, [])).CurrentLanguage);
    }

    [Fact]
    public void Groups_that_lead_round_in_a_circle_end_in_English()
    {
        // Czech leads to Slovak and Slovak back to Czech, and neither is spoken. The search must
        // end, and it gives English even though only German is on offer.
        var groups = new LanguageGroups([new([Czech], Slovak), new([Slovak], Czech)]);

        Assert.Equal(English, groups.FindSubstitution([German], Czech));
    }

    [Fact]
    public void Marked_texts_follow_the_language_and_patterns_are_filled_when_they_are_set()
    {
        var banner = new Banner();
        // Both bindings must come before Install, which builds the container.
        _container.BindInstance<ILocalizable>(banner);
        _container.Bind<LocalizationSetter>().AsInterfaces();
        var service = Install(Load(Tables));
        service.CurrentLanguage = English;
        _container.Initialize();

        // The pattern of News is "{0} took {1}". The word red is a key and gets translated, while
        // 2.5 is put in as it is.
        banner.News.Text = LocalizationSetter.CreateLocalizationPattern("red", 2.5f);
        Assert.Equal(("Victory", "Red took 2.5"), (banner.Title.Text, banner.News.Text));

        service.NextLanguage();
        // Only the fixed title changes with the language. A filled pattern keeps its old words
        // until the text is set again.
        Assert.Equal(("Sieg", "Red took 2.5"), (banner.Title.Text, banner.News.Text));

        // Neither name is a key, and their braces must be kept as plain text and not be read as
        // placeholders.
        banner.News.Text = LocalizationSetter.CreateLocalizationPattern("{Ann", "Bo}");
        Assert.Equal("{Ann nahm Bo}", banner.News.Text);

        service.SetLanguageByIndex(0);
        // Stepping back from the first language wraps round to the last, French, whose title is
        // empty.
        service.PreviousLanguage();
        Assert.Equal((French, ""), (service.CurrentLanguage, banner.Title.Text));

        // After disposal the service still changes its language, but the setter no longer touches
        // the banner, so the title stays empty.
        _container.Dispose();
        service.NextLanguage();
        Assert.Equal((English, ""), (service.CurrentLanguage, banner.Title.Text));
    }

    [Fact]
    public void A_missing_key_is_logged_and_raised()
    {
        Install(Load(Tables));

        Assert.Throws<InvalidOperationException>(() => _container.Resolve<ILocalizationProvider>().Get("lose"));

        Assert.Equal(["[Localization] Can't get translate \"lose\""], Logged.Errors);
        Logged.Errors.Clear();
    }

    [Fact]
    public void Names_and_ids_stay_unique()
    {
        var data = Load(Tables);

        data.Add("lose");

        // A new key gets an empty text for every language in the table.
        Assert.Equal([new(English, ""), new(German, ""), new(French, "")], data.Get(data.Find("lose")!.Id).Values);
        Assert.Throws<ArgumentException>(() => data.Add("lose"));
        // The name is new but the id 1 is taken, and either clash is enough to be refused.
        Assert.Throws<ArgumentException>(() => data.Add(new Key("1", "draw")));
        Assert.Throws<ContentException>(() => Load(Tables.Replace("\"red\"", "\"win\"")));
        // 5000 characters are meant to be enough for each letter of the alphabet to turn up, and
        // no other character may.
        Assert.Equal(StringUtils.Alphabet.Order(), StringUtils.Random(5000).Distinct().Order());
    }

    private static LocalizationData Load(string tables)
    {
        using var temp = new TempFolder();
        File.WriteAllText(temp["localization.json"], tables);
        var folder = new ContentFolder(temp.Path);
        var content = LocalizationContent.Load(folder);
        folder.ThrowIfFaulty();
        return content.Data;
    }

    /// <summary>
    /// Builds the container, so whatever else a test needs must be bound before this call.
    /// </summary>
    private ILocalizationService Install(LocalizationData data)
    {
        _container.Install(new LocalizationInstaller(data, new LanguageGroups()));
        _container.Build();
        return _container.Resolve<ILocalizationService>();
    }

    private sealed class Banner : ILocalizable
    {
        [Localization("win")]
        public readonly UiText Title = new();

        [Localization("took", dynamic: true)]
        public readonly UiText News = new();
    }
}
