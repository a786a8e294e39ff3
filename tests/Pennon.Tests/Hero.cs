using Db;
using Ecs.Extensions;

namespace Pennon.Tests;

/// <summary>A hero of a <see cref="Match"/>, with short ways to set a scene.</summary>
public sealed record Hero(Match Match, GameEntity Entity)
{
    public ETeamType Team => Entity.team.Value;
    public Vector3 Position => Entity.position.Value;
    public float Health => Entity.health.Value;
    public bool IsDead => Entity.isDead;
    public GameEntity Weapon => Match.Game.GetWeapon(Entity)!;

    /// <summary>Puts the hero there, lets the rules notice, and answers where it stands.</summary>
    public Vector3 PlaceAt(Vector3 place, Vector3? facing = null)
    {
        Entity.ReplacePosition(place);
        if (facing is { } target)
            Entity.ReplaceRotation(Quaternion.LookRotation((target - place).Flat));
        Match.Step(3);
        return Position;
    }

    public void Take(GameEntity flag)
    {
        PlaceAt(flag.position.Value);
        Assert.True(Entity.hasFlagCarrier, "The hero did not take the flag");
    }

    /// <summary>Takes the other team's flag and brings it home.</summary>
    public void Capture()
    {
        Take(Match.Game.GetFlag(Entity.GetOppositeTeam()));
        PlaceAt(Match.Game.GetTeamBase(Team).position.Value);
    }

    public void Kill()
    {
        Entity.ReplaceHealth(0f);
        Match.Step();
    }
}
