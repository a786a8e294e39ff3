/*
 * Builds the flags and team bases of a capture-the-flag match and answers questions about where a
 * flag is. The flag's owner carries its state: a base's uid means at rest at home, a hero's uid
 * means carried, and no owner means lying in the field. Creation goes through CreateForTeam. The
 * finders compare teams and throw when nothing matches, so flags and bases must exist before the
 * systems that ask for them run.
 */
using Db;

namespace Ecs.Extensions;

/// <summary>Makes and finds the flags and the team bases.</summary>
public static class CaptureTheFlagGameExtensions
{
    public static GameEntity CreateFlag(this GameContext context, ETeamType teamType, Vector3 position)
    {
        // The team suffix is added in CreateForTeam, so a red flag gets the prefab "flag_red".
        var flag = context.CreateForTeam(teamType, position, "flag");
        flag.isRedFlag = teamType == ETeamType.Red;
        flag.isBlueFlag = teamType == ETeamType.Blue;
        flag.isFlag = true;
        flag.isPlaying = true;
        flag.isInstantiate = true;
        return flag;
    }

    public static GameEntity CreateTeamBase(
        this GameContext context,
        ETeamType teamType,
        float diameter,
        Vector3 position
    )
    {
        var teamBase = context.CreateForTeam(teamType, position, "base");
        teamBase.AddDiameter(diameter);
        teamBase.isRedTeamBase = teamType == ETeamType.Red;
        teamBase.isBlueTeamBase = teamType == ETeamType.Blue;
        teamBase.isTeamBase = true;
        teamBase.isInstantiate = true;
        return teamBase;
    }

    /// <summary>
    /// Tries blue, then red, and takes the one whose team component matches.
    /// </summary>
    public static GameEntity GetTeamBase(this GameContext context, ETeamType team) =>
        OfTeam(context.blueTeamBaseEntity, team)
        ?? OfTeam(context.redTeamBaseEntity, team)
        ?? throw new ArgumentException($"[CaptureTheFlagGameExtensions] no team base with {team}");

    public static GameEntity GetFlag(this GameContext context, ETeamType team) =>
        OfTeam(context.blueFlagEntity, team)
        ?? OfTeam(context.redFlagEntity, team)
        ?? throw new ArgumentException($"[CaptureTheFlagGameExtensions] no flag with {team}");

    public static bool IsBlueFlagOnBase(this GameContext context) => context.IsOnBase(context.GetFlag(ETeamType.Blue));

    public static bool IsRedFlagOnBase(this GameContext context) => context.IsOnBase(context.GetFlag(ETeamType.Red));

    /// <summary>Whether the flag rests at home. One that is carried through its base does not.</summary>
    public static bool IsOnBase(this GameContext context, GameEntity flag) =>
        flag.hasOwner && flag.owner.Uid == context.GetTeamBase(flag.team.Value).uid.Value;

    /// <summary>
    /// Half the diameter is the radius, and the edge counts as inside: a diameter of 6 admits a
    /// distance of exactly 3.
    /// </summary>
    public static bool IsInside(this GameEntity entity, GameEntity teamBase) =>
        entity.IsWithin(teamBase.diameter.Value / 2f, teamBase);

    /// <summary>
    /// Null for a missing entity as well as for the wrong team, so that the callers' ?? chain moves
    /// on.
    /// </summary>
    private static GameEntity? OfTeam(GameEntity? entity, ETeamType team) => entity?.team.Value == team ? entity : null;

    private static GameEntity CreateForTeam(this GameContext context, ETeamType team, Vector3 position, string prefab)
    {
        var entity = context.CreateWithUid();
        entity.AddTeam(team);
        entity.AddPosition(position);
        // An entity of another team gets no prefab component.
        if (team is ETeamType.Red or ETeamType.Blue)
            entity.AddPrefab(prefab + (team == ETeamType.Red ? "_red" : "_blue"));
        return entity;
    }
}
