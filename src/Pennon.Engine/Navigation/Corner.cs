namespace Pennon.Engine.Navigation;

/// <summary>Where two walls jut into the walkable ground. A shortest path bends nowhere else.</summary>
internal sealed class Corner(Vector2 tip, Vector2 alongOneWall, Vector2 alongOtherWall, Spot spot)
{
    /// <summary>Paths pass this far off the tip, so that their legs graze no wall.</summary>
    private const float Berth = 0.005f;

    /// <summary>A line along a wall is a tangent, although rounding may put it a little to either side.</summary>
    private const float Slack = 2 * Berth;

    public Spot Spot => spot;

    /// <summary>The corners that a shortest path may go on to, by their place in the mesh's list.</summary>
    public List<(int Corner, float Distance)> Links { get; } = [];

    /// <summary>Finds the corners of a mesh and links those that see each other along a common tangent.</summary>
    public static Corner[] FindAll(TriangleMesh mesh)
    {
        var wallsFrom = mesh.Walls.ToLookup(wall => wall.Edge.From);
        var corners = new List<Corner>();
        foreach (var (wall, triangle) in mesh.Walls)
        {
            foreach (var (next, _) in wallsFrom[wall.To])
            {
                if (wall.DepthOf(next.To) >= 0)
                    continue;
                var offTip = wall.To + (wall.Inward + next.Inward).Normalized * Berth;
                var spot = mesh.Nearest(offTip, mesh.IslandOf(new Spot(wall.To, triangle)))!.Value;
                corners.Add(
                    new Corner(wall.To, (wall.From - wall.To).Normalized, (next.To - wall.To).Normalized, spot)
                );
            }
        }

        for (var a = 0; a < corners.Count; a++)
        {
            for (var b = 0; b < a; b++)
            {
                var (one, other) = (corners[a].Spot, corners[b].Spot);
                if (
                    !corners[a].IsTangent(other.Point)
                    || !corners[b].IsTangent(one.Point)
                    || !mesh.Sees(one, other.Point)
                )
                    continue;
                var distance = Vector2.Distance(one.Point, other.Point);
                corners[a].Links.Add((b, distance));
                corners[b].Links.Add((a, distance));
            }
        }

        return [.. corners];
    }

    /// <summary>Whether the line from a point passes the tip with both walls on one side of it.</summary>
    public bool IsTangent(Vector2 point)
    {
        var across = Plan.LeftOf(point - tip);
        var (one, other) = (Vector2.Dot(across, alongOneWall), Vector2.Dot(across, alongOtherWall));
        return MathF.Min(one, other) > -Slack || MathF.Max(one, other) < Slack;
    }
}
