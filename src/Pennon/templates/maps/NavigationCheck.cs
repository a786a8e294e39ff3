using Pennon.Engine.Content;
using Pennon.Engine.Navigation;
using static System.FormattableString;

namespace Templates.Maps;

/// <summary>Finds the points of a map that nobody can stand on or walk to.</summary>
internal static class NavigationCheck
{
    public static ContentFault[] Faults(MapPlan plan, NavigationMesh mesh)
    {
        Mark[] bases = [plan.Blue.Base, plan.Red.Base];
        Mark[] spawnPoints = [.. plan.Blue.SpawnPoints, .. plan.Red.SpawnPoints];
        var wayPoints = plan.Ways.SelectMany(way => way.Points.Select(point => new Mark(point, way.Field)));
        var faults = OffMesh("base", bases)
            .Concat(OffMesh("spawn point", spawnPoints))
            .Concat(OffMesh("way point", wayPoints))
            .Concat(bases.Where(IsOnMesh).SelectMany(Unreachable));

        // A twin shares its field with the original, and one mistake is one fault.
        return [.. faults.DistinctBy(fault => fault.Field)];

        bool IsOnMesh(Mark mark) => mesh.Contains(mark.Point.AtHeight());

        IEnumerable<ContentFault> OffMesh(string what, IEnumerable<Mark> marks) =>
            from mark in marks
            where !IsOnMesh(mark)
            select Fault(mark, $"the {what} at {Place(mark)} is off the navigation mesh");

        IEnumerable<ContentFault> Unreachable(Mark goal) =>
            from start in spawnPoints
            where IsOnMesh(start) && !mesh.Connects(start.Point.AtHeight(), goal.Point.AtHeight())
            select Fault(goal, $"the base at {Place(goal)} cannot be reached from the spawn point at {Place(start)}");

        ContentFault Fault(Mark mark, string problem) => new(plan.File, mark.Field, problem);
    }

    // Adding zero turns a twin's negative zero into a plain one.
    private static string Place(Mark mark) => Invariant($"[{mark.Point.X + 0f:0.##}, {mark.Point.Y + 0f:0.##}]");
}
