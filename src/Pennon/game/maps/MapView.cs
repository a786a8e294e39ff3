/*
 * Turns the markers placed in a map's scene into a MapVo. Spawn points keep their team, position
 * and rotation, while the two bases give only a position.
 */
using Db.Map;

namespace Game.Models.Map.View;

/// <summary>Gathers the markers of a map's scene, from which the map's record is made.</summary>
public sealed class MapView : Component
{
    public required string mapName;
    public required string scene;
    public required List<TeamSpawnPointView> teamSpawnPoints;
    public required CtfBaseView blueBasePoint;
    public required CtfBaseView redBasePoint;

    /// <summary>
    /// The field a base sits in decides its side; its own teamType is not read. The tutorial flag
    /// comes from the caller, not from the scene.
    /// </summary>
    public MapVo ToRecord(bool isCtfTutorial) =>
        new()
        {
            Name = mapName,
            Scene = scene,
            TeamSpawnPoints = teamSpawnPoints.ConvertAll(point => new TeamSpawnPointVo
            {
                TeamType = point.teamType,
                Position = point.Transform.Position,
                Rotation = point.Transform.Rotation,
            }),
            BlueBasePoint = blueBasePoint.Transform.Position,
            RedBasePoint = redBasePoint.Transform.Position,
            isCtfTutorial = isCtfTutorial,
        };
}
