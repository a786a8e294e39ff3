/*
 * Gives physics tests a way to put a component into the running scenes on an object of its own,
 * with ready-made floors and walls and a distance check for positions.
 */
using Pennon.Engine.Physics;

namespace Pennon.Engine.Tests;

/// <summary>A test that puts things in space.</summary>
public abstract class SpaceTest : EngineTest
{
    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.005f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, but found {actual}");

    protected static float Between(Random random, float low, float high) => float.Lerp(low, high, random.NextSingle());

    /// <summary>Puts the component on an object of its own.</summary>
    protected T Put<T>(T component, Vector3 position = default, float yaw = 0, string layer = "Default")
        where T : Component
    {
        // Layer and pose are set before the object is placed, so that it enters the scene where it
        // belongs.
        var carrier = new SceneObject(typeof(T).Name) { Layer = LayerTable.NameToLayer(layer) };
        carrier.Transform.Position = position;
        carrier.Transform.Rotation = Quaternion.Euler(0, yaw, 0);
        carrier.Add(component);
        Runtime.Scenes.Place(carrier);
        return component;
    }

    protected BoxCollider PutFloor() => Put(new BoxCollider(new Vector3(60, 1, 60)), new Vector3(0, -0.5f, 0));

    /// <summary>
    /// The centre is at half the height, so the wall stands on the floor: a height of 0.25 puts it
    /// at 0.125.
    /// </summary>
    protected BoxCollider PutWall(float x, float z, float width, float depth, float yaw = 0, float height = 3) =>
        Put(new BoxCollider(new Vector3(width, height, depth)), new Vector3(x, height / 2, z), yaw);
}
