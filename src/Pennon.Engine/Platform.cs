namespace Pennon.Engine;

/// <summary>What the game runs on. Only the handsets have fixed identifiers.</summary>
public enum Platform
{
    Desktop,
    WindowsEditor,
    MacEditor,
    IPhonePlayer = 8,
    AndroidPlayer = 11,
}
