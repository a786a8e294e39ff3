namespace Pennon.Engine.Scenes;

/// <summary>Templates and clips that are asked for by path.</summary>
public static class Resources
{
    public static void Add(string path, object resource) => Runtime.Current.Resources[path] = resource;

    public static T? Load<T>(string path)
        where T : class => Runtime.Current.Resources.GetValueOrDefault(path) as T;
}
