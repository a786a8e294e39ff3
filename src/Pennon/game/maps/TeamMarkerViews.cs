/*
 * Marks spawn points and bases in a map's scene. The base class sets the colour and the position,
 * and each subclass draws only its shape.
 */
using Db;
using Pennon.Engine.Graphics;

namespace Game.Models.Map.View;

/// <summary>A team's place in a map's scene, shown to the designer in the team's colour.</summary>
public abstract class ATeamMarkerView(ETeamType team) : Component, IGizmoDrawable
{
    protected const float MarkSize = 0.25f;

    public readonly ETeamType teamType = team;

    public void DrawGizmos()
    {
        // Any team other than Blue is drawn red, and both colours are half transparent.
        Gizmos.Colour = teamType == ETeamType.Blue ? new Color(0, 0, 1, 0.5f) : new Color(1, 0, 0, 0.5f);
        // Raised by MarkSize, so a marker at height 0 is drawn around 0.25.
        DrawMark(Transform.Position + Vector3.Up * MarkSize);
    }

    protected abstract void DrawMark(Vector3 centre);
}

public sealed class TeamSpawnPointView(ETeamType team) : ATeamMarkerView(team)
{
    protected override void DrawMark(Vector3 centre) => Gizmos.DrawSphere(centre, MarkSize);
}

public sealed class CtfBaseView(ETeamType team) : ATeamMarkerView(team)
{
    protected override void DrawMark(Vector3 centre) => Gizmos.DrawCube(centre, MarkSize);
}
