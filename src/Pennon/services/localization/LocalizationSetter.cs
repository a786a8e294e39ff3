/*
 * Initialize finds the marked fields by reflection and remembers their texts. A plain text is
 * filled at once and again on each language signal. A dynamic text is filled when code sets it to
 * a pattern from CreateLocalizationPattern: its Changed stream leads to Fill, which puts the
 * formatted text in the pattern's place. Dispose ends all these subscriptions.
 */
using System.Globalization;
using System.Reflection;
using Localization.Signals;
using Pennon.Engine.Canvases;
using R3;

namespace Localization;

/// <summary>Fills the marked texts of localizable objects, and fills them again when the language changes.</summary>
public sealed class LocalizationSetter(
    IReadOnlyList<ILocalizable> localizables,
    ILocalizationProvider localization,
    SignalBus signalBus
) : IInitializable, IDisposable
{
    private readonly List<(UiText Text, LocalizationAttribute Attribute)> _localizedObjects = [];
    private readonly CompositeDisposable _disposables = [];
    private bool _isFilling;

    /// <summary>What a dynamic text is set to. An argument that is a key's name is translated too.</summary>
    public static string CreateLocalizationPattern(params object[] arguments) =>
        "{" + string.Concat(arguments.Select(argument => FormattableString.Invariant($"{argument},"))) + "}";

    public void Initialize()
    {
        _disposables.Add(signalBus.GetStream<SignalLanguageChanged>().Subscribe(_ => ChangeLocalization()));
        foreach (var localizable in localizables)
        {
            // GetFields returns public fields only, so the attribute on a private field has no
            // effect.
            foreach (var field in localizable.GetType().GetFields())
            {
                if (field.GetCustomAttribute<LocalizationAttribute>() is { } attribute)
                    Add(TextIn(field, localizable), attribute);
            }
        }
    }

    public void ChangeLocalization()
    {
        // Dynamic texts are left out: filling has overwritten their pattern, and the arguments are
        // not kept. They take the new language when code next sets a pattern.
        foreach (var (text, attribute) in _localizedObjects.Where(pair => !pair.Attribute.Dynamic))
            text.Text = localization.Get(attribute.Value);
    }

    public void Dispose() => _disposables.Dispose();

    private static UiText TextIn(FieldInfo field, ILocalizable localizable)
    {
        const string rule = "Localization attribute can be applied only to UI.Text";
        var owner = localizable.GetType().Name;
        // The declared type must be UiText itself; a field declared as a subclass or a base class
        // is refused.
        if (field.FieldType != typeof(UiText))
            throw new ArgumentException($"{rule}, localizable: {owner}");

        return field.GetValue(localizable) as UiText
            ?? throw new ArgumentException($"{rule} and not null, localizable: {owner}");
    }

    private void Add(UiText text, LocalizationAttribute attribute)
    {
        _localizedObjects.Add((text, attribute));
        if (attribute.Dynamic)
            _disposables.Add(text.Changed.Subscribe(_ => Fill(text, attribute.Value)));
        else
            text.Text = localization.Get(attribute.Value);
    }

    private void Fill(UiText text, string key)
    {
        // A filled text may itself look like a pattern, and would be filled again without end.
        if (_isFilling || text.Text is not ['{', .. var list, '}'])
            return;

        // The pattern "{gold,5,}" loses its braces and splits into "gold" and "5"; the empty piece
        // after the last comma is dropped. An argument must therefore be non-empty and hold no
        // comma, or the places in the format shift. The query runs only at ToArray, inside the
        // try.
        var parameters = list.Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(object (parameter) => localization.Contains(parameter) ? localization.Get(parameter) : parameter);
        _isFilling = true;
        try
        {
            text.Text = string.Format(CultureInfo.InvariantCulture, localization.Get(key), parameters.ToArray());
        }
        finally
        {
            // One flag serves all texts. If it stayed set after an unknown key or a format with
            // too few arguments threw, no dynamic text would be filled again.
            _isFilling = false;
        }
    }
}
