using Pennon.Desktop.Rendering;
using Pennon.Desktop.Windowing;

namespace Pennon.Lab.Shots;

/// <summary>A folder of pictures of whatever runtime is running.</summary>
internal sealed class Album(GameWindow window, string folder)
{
    /// <summary>What the player sees.</summary>
    public void Take(string name) => Save(name, path => window.Photograph(Runtime.Current, path));

    /// <summary>The world alone, from a place of the lab's choosing.</summary>
    public void Take(string name, Viewpoint viewpoint) =>
        Save(name, path => window.Photograph(Runtime.Current, path, viewpoint));

    private void Save(string name, Action<string> photograph)
    {
        var path = Path.Combine(folder, name + ".png");
        photograph(path);
        Results.Print(new { Shot = name, File = path });
    }
}
