namespace Pennon.Engine;

public enum Platform
{
    MacEditor = 0,
    Desktop = 1,
    WindowsEditor = 7,
    IPhonePlayer = 8,
    AndroidPlayer = 11,
}
