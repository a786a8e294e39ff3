namespace Localization.Signals;

/// <summary>The language was set, if only to what it was.</summary>
public readonly struct SignalLanguageChanged;
