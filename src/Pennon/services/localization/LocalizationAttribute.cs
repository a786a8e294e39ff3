namespace Localization;

/// <summary>On an object whose public text fields carry <see cref="LocalizationAttribute"/>.</summary>
public interface ILocalizable;

[AttributeUsage(AttributeTargets.Field)]
public sealed class LocalizationAttribute(string value, bool dynamic = false) : Attribute
{
    /// <summary>The key's name.</summary>
    public string Value { get; } = value;

    /// <summary>The key's text is a format, filled whenever code sets the field to a pattern of parameters.</summary>
    public bool Dynamic { get; } = dynamic;
}
