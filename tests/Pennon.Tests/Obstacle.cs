/*
 * Puts a box on the Collider layer of the current runtime's scenes, so a match must be running
 * before a test calls it.
 */
using Pennon.Engine.Physics;

namespace Pennon.Tests;

internal static class Obstacle
{
    /// <summary>Adds a solid box to the running map.</summary>
    public static BoxCollider Put(Vector3 centre, Vector3 size)
    {
        var box = new SceneObject("Box")
        {
            Layer = LayerTable.NameToLayer("Collider"),
            Transform = { Position = centre },
        };
        var collider = box.Add(new BoxCollider(size));
        Runtime.Current.Scenes.Place(box);
        return collider;
    }
}
