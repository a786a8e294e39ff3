/*
 * Finds a free strip of the current map and turns distances along and across it into world
 * positions, so that a scene need not know the map. In scans candidate strips against the
 * navigation mesh and the two bases; At and Put then work relative to the strip it returns.
 */
using Pennon.Engine.Navigation;

namespace Pennon.Tests.Rules;

/// <summary>A strip of open ground away from the bases, to set a scene on whatever the arena looks like.</summary>
public sealed record Lane(Vector3 Start, Vector3 Forward)
{
    private const int Length = 7;
    private const float HalfWidth = 0.75f;
    private const float BaseDistance = 5f;

    /// <summary>
    /// Up cross forward: a lane along +x has its right at -z.
    /// </summary>
    public Vector3 Right => Vector3.Cross(Vector3.Up, Forward);

    public static Lane In(Match match)
    {
        var mesh = match.Host.Runtime.Scenes.FindAll<NavigationGround>().Single().Mesh;
        var lanes =
            from z in Enumerable.Range(-12, 25)
            from x in Enumerable.Range(-12, 25)
            from forward in new[] { Vector3.Right, Vector3.Forward }
            select new Lane(new Vector3(x, 0f, z), forward);
        // The query is lazy, so the search stops at the first open lane; First throws if there is
        // none.
        return lanes.First(lane => lane.Points().All(IsOpen));

        bool IsOpen(Vector3 point) =>
            mesh.Contains(point)
            && Vector3.Distance(point, match.BlueBase) > BaseDistance
            && Vector3.Distance(point, match.RedBase) > BaseDistance;
    }

    public Vector3 At(float along, float right = 0f) => Start + Forward * along + Right * right;

    /// <summary>Stands the hero on the lane, looking down it.</summary>
    public Vector3 Put(Hero hero, float along, float right = 0f) =>
        hero.PlaceAt(At(along, right), facing: At(along + 1f, right));

    /// <summary>
    /// Samples every half unit from 0 to 7 at three offsets, 45 points in all.
    /// </summary>
    private IEnumerable<Vector3> Points() =>
        from step in Enumerable.Range(0, Length * 2 + 1)
        from right in new[] { -HalfWidth, 0f, HalfWidth }
        select At(step / 2f, right);
}
