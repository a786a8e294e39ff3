/*
 * Describes a map: its scene, bases and spawn points.
 */
namespace Db.Map;

public sealed class MapVo
{
    public required string Name;
    public required string Scene;
    /// <summary>
    /// Holds both teams' points together, told apart by their TeamType.
    /// </summary>
    public required List<TeamSpawnPointVo> TeamSpawnPoints;
    public Vector3 BlueBasePoint;
    public Vector3 RedBasePoint;
    public bool isCtfTutorial;
}

public sealed class TeamSpawnPointVo
{
    public ETeamType TeamType;
    public Vector3 Position;
    public Quaternion Rotation;
}
