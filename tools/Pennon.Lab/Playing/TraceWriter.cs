/*
 * Writes a match as lines of JSON, one object to a line: first a header with the map, rules, bases
 * and heroes, then one line for each frame. MatchBegan and FrameEnded each open the root object,
 * and EndLine closes it and readies the shared writer for the next. Frames do not repeat the
 * heroes' teams or types, so a reader matches them to the header by their place in the array.
 */
using System.Text.Json;
using Db;
using Ecs.Extensions;
using Game.Ai;

namespace Pennon.Lab.Playing;

/// <summary>Writes a header for each match and then a line after each frame. It owns the stream.</summary>
public sealed class TraceWriter(Stream stream) : IMatchWatcher, IDisposable
{
    private const int Decimals = 3;

    private readonly Utf8JsonWriter _json = new(stream);

    public void MatchBegan(LiveMatch match)
    {
        // This root object is closed by EndLine, not here, and the same goes for FrameEnded.
        _json.WriteStartObject();
        _json.WriteString("map", match.Map);
        _json.WriteString("mode", match.Mode.ToString());
        _json.WriteNumber("capturesToWin", match.Rules.FlagsCapturedToWin);
        _json.WriteNumber("baseDiameter", match.Rules.BaseDiameter);
        _json.WriteStartObject("bases");
        WritePosition(nameof(ETeamType.Blue), match.Game.GetTeamBase(ETeamType.Blue));
        WritePosition(nameof(ETeamType.Red), match.Game.GetTeamBase(ETeamType.Red));
        _json.WriteEndObject();

        _json.WriteStartArray("heroes");
        // Must go through the heroes in the same order as FrameEnded, as the index is all that
        // links the two.
        foreach (var hero in match.Heroes)
        {
            _json.WriteStartObject();
            _json.WriteString("team", hero.team.Value.ToString());
            _json.WriteString("type", hero.heroType.Value.ToString());
            _json.WriteBoolean("player", hero.isPlayer);
            _json.WriteNumber("speed", hero.speed.Value);
            _json.WriteNumber("maxHealth", hero.maxHealth.Value);
            _json.WriteEndObject();
        }
        _json.WriteEndArray();
        EndLine();
    }

    public void FrameEnded(LiveMatch match)
    {
        _json.WriteStartObject();
        // Starts again near zero with each match, since the time belongs to the LiveMatch.
        _json.WriteNumber("t", Math.Round(match.Seconds, Decimals));
        _json.WriteStartArray("score");
        _json.WriteNumberValue(match.Score.BlueTeamScore);
        _json.WriteNumberValue(match.Score.RedTeamScore);
        _json.WriteEndArray();

        _json.WriteStartArray("heroes");
        foreach (var hero in match.Heroes)
        {
            _json.WriteStartObject();
            WritePosition("pos", hero);
            _json.WriteNumber("yaw", MathF.Round(hero.rotation.Value.EulerAngles.Y, 1));
            _json.WriteNumber("health", hero.health.Value);
            _json.WriteBoolean("dead", hero.isDead);
            _json.WriteNumber("kills", hero.kills.Value);
            _json.WriteNumber("deaths", hero.deaths.Value);
            _json.WriteBoolean("attacking", match.Game.GetWeapon(hero)!.isAttacking);
            // Role and goal are left out, not written as null, when a hero has none, so a reader
            // must allow for missing keys.
            if (hero.hasBehaviourType)
                _json.WriteString("role", hero.behaviourType.Value.ToString());
            // The goal is either a fixed position or the present place of the entity aimed at. It
            // is null too when that entity can no longer be found.
            if (GoalOf(hero, match.Game) is { } goal)
                WritePosition("goal", goal);
            _json.WriteEndObject();
        }
        _json.WriteEndArray();

        _json.WriteStartObject("flags");
        WriteFlag(nameof(ETeamType.Blue), match.Game.GetFlag(ETeamType.Blue), match);
        WriteFlag(nameof(ETeamType.Red), match.Game.GetFlag(ETeamType.Red), match);
        _json.WriteEndObject();
        EndLine();
    }

    public void Dispose()
    {
        // The writer goes first because it may still flush into the stream.
        _json.Dispose();
        stream.Dispose();
    }

    /// <summary>Where a bot is bound for, if anywhere.</summary>
    private static Vector3? GoalOf(GameEntity hero, GameContext game) =>
        !hero.hasMoveTarget ? null
        : hero.moveTarget.TargetType == ETargetType.Position ? hero.moveTarget.Position
        : game.GetEntityWithUid(hero.moveTarget.Uid)?.position.Value;

    /// <summary>
    /// The owner takes three forms: null when the flag has none, "base" when it is at its base, and
    /// otherwise the carrier's index in the heroes array. A flag held by the third hero gets 2.
    /// </summary>
    private void WriteFlag(string name, GameEntity flag, LiveMatch match)
    {
        _json.WriteStartObject(name);
        WritePosition("pos", flag);
        if (!flag.hasOwner)
            _json.WriteNull("owner");
        else if (match.Game.IsOnBase(flag))
            _json.WriteString("owner", "base");
        else
            _json.WriteNumber("owner", Array.IndexOf(match.Heroes, match.Game.Require(flag.owner.Uid)));
        _json.WriteEndObject();
    }

    private void WritePosition(string name, GameEntity entity) => WritePosition(name, entity.position.Value);

    private void WritePosition(string name, Vector3 position)
    {
        _json.WriteStartArray(name);
        // Writes X, Y and Z in that order, each rounded to three decimals, so 1.23456 becomes
        // 1.235.
        for (var axis = 0; axis < 3; axis++)
            _json.WriteNumberValue(MathF.Round(position[axis], Decimals));
        _json.WriteEndArray();
    }

    private void EndLine()
    {
        _json.WriteEndObject();
        // Flushing has to come first: Reset would drop what is still buffered, and the newline
        // goes straight to the stream, past the writer's buffer.
        _json.Flush();
        // The writer accepts a single root value by default, so without a reset the next line's
        // object would throw.
        _json.Reset();
        stream.WriteByte((byte)'\n');
    }
}
