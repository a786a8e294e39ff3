namespace Game.Tutorial.Hints;

/// <summary>A finger that taps.</summary>
public sealed class FingerElementHighlight : AFingerElementHighlight
{
    protected override string GetTrigger() => FingerHints.MoveCenter;
}

/// <summary>A finger that pushes upwards.</summary>
public sealed class FingerUpElementHighlight : AFingerElementHighlight
{
    protected override string GetTrigger() => FingerHints.MoveUp;
}
