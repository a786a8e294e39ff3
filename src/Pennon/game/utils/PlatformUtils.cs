namespace Game.Utils;

public static class PlatformUtils
{
    public static bool IsIPhone() => App.Platform == Platform.IPhonePlayer;

    /// <summary>An editor counts, as it stands in for an Android handset.</summary>
    public static bool IsAndroid() => App.Platform == Platform.AndroidPlayer || IsEditor();

    public static bool IsEditor() => App.Platform is Platform.MacEditor or Platform.WindowsEditor;
}
