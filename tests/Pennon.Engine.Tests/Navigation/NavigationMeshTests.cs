/*
 * Bakes small meshes without running an engine and checks paths, clearance and connections. The
 * expected numbers rest on the mesh ending about 0.32 short of each obstacle.
 */
using Pennon.Engine.Navigation;

namespace Pennon.Engine.Tests.Navigation;

public sealed class NavigationMeshTests
{
    /// <summary>
    /// The slabs only touch along z = 0, so any way from south to north also proves that the bake
    /// joins them.
    /// </summary>
    private static readonly Footprint[] TwoSlabs =
    [
        Footprint.Box(new Vector3(0, 0, -5), new Vector3(20, 1, 10)),
        Footprint.Box(new Vector3(0, 0, 5), new Vector3(20, 1, 10)),
    ];

    private static readonly Vector3 South = new(0, 0, -4);
    private static readonly Vector3 North = new(0, 0, 4);

    [Fact]
    public void A_path_takes_the_shorter_way_round_a_wall_and_keeps_clear_of_it()
    {
        // The wall reaches from x = -3.4 to 3, so the right side is shorter, and the clearance
        // puts the turn at 3.32.
        var mesh = NavigationMesh.Bake(TwoSlabs, [Footprint.Box(new Vector3(-0.2f, 0, 0), new Vector3(6.4f, 1, 1))]);

        var path = mesh.FindPath(South, North)!;

        Assert.Equal((South, North), (path[0], path[^1]));
        Assert.InRange(path.Max(point => point.X), 3.3f, 3.35f);
        Assert.InRange(path.Zip(path.Skip(1), Vector3.Distance).Sum(), 10.6f, 10.8f);
        Assert.False(mesh.Contains(new Vector3(0, 0, 0.7f)));
        // The point lies inside the wall, and the way out leads to 0.5 + 0.32 = 0.82.
        Assert.Equal(0.82f, mesh.Nearest(new Vector3(0, 0, 0.2f))!.Value.Z, 0.005f);
    }

    /// <summary>
    /// Clearance on both sides takes up 0.64, so a gate of 0.5 closes and one of 0.8 stays open.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0.8f, true)]
    public void A_gate_connects_its_sides_only_if_a_walker_fits_through(float width, bool connects)
    {
        var wing = new Vector3(10, 1, 1);
        // Half a wing plus half the gate: for 0.5 the centre is at 5.25 and the wing starts at
        // 0.25.
        var middle = Vector3.Right * (5 + width / 2);

        var mesh = NavigationMesh.Bake(TwoSlabs, [Footprint.Box(middle, wing), Footprint.Box(-middle, wing)]);

        Assert.Equal(connects, mesh.Connects(South + Vector3.Right, North));
    }

    [Fact]
    public void Ground_that_is_missing_or_all_built_over_gives_a_mesh_with_nothing_on_it()
    {
        NavigationMesh[] meshes = [NavigationMesh.Bake([], []), NavigationMesh.Bake(TwoSlabs, TwoSlabs)];

        // No ground is answered with null, not with an exception or a default point.
        Assert.All(meshes, mesh => Assert.Null(mesh.Nearest(South)));
        Assert.All(meshes, mesh => Assert.False(mesh.Connects(South, North)));
    }
}
