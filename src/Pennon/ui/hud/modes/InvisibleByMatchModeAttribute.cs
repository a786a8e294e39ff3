using Core.Models.MatchMode;

namespace Game.Ui.Utils.UiVisibleByMatchMode;

/// <summary>Marks a view whose public fields may carry <see cref="InvisibleByMatchModeAttribute"/>.</summary>
public interface IMatchModeUiVisibility;

/// <summary>Hides the object of the component in this field in the given modes, and shows it in all others.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InvisibleByMatchModeAttribute(params EMatchMode[] matchModeTypes) : Attribute
{
    public IReadOnlyList<EMatchMode> MatchModeTypes { get; } = [.. matchModeTypes];
}
