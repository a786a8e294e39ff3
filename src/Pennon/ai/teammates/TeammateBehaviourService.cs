/*
 * Shares roles out by keeping, for each team, a table from bot uid to role, and copies each role
 * onto the bot. TeammateBehaviourSystem calls in when a bot comes alive or dies, which keeps the
 * dead out of the count.
 */
using Db;
using Game.Ai;
using VornUtils;
using VornUtils.RandomProvider;

namespace Game.Services.Teammates.Impls;

/// <summary>A bot takes the role that its team lacks, offence first; failing that, either.</summary>
public sealed class TeammateBehaviourService(IRandomProvider randomProvider) : ITeammateBehaviourService
{
    private const float DefenderChance = 0.5f;

    private readonly Dictionary<ETeamType, Dictionary<Uid, EBehaviourType>> _behavioursByTeam = [];

    public void SetBehaviour(GameEntity bot)
    {
        // This draw stands only if the team has no table yet or both roles are filled. In a team
        // with one defender, the next bot becomes an offender whatever was drawn.
        var role = randomProvider.Value <= DefenderChance ? EBehaviourType.Defender : EBehaviourType.Offender;
        if (!_behavioursByTeam.TryGetValue(bot.team.Value, out var roles))
            _behavioursByTeam[bot.team.Value] = roles = [];
        else if (!roles.ContainsValue(EBehaviourType.Offender))
            role = EBehaviourType.Offender;
        else if (!roles.ContainsValue(EBehaviourType.Defender))
            role = EBehaviourType.Defender;

        roles[bot.uid.Value] = role;
        bot.ReplaceBehaviourType(role);
    }

    public void RemoveBehaviour(GameEntity bot)
    {
        // The team must have a table by now, or the indexer throws; an unknown uid is simply
        // ignored.
        _behavioursByTeam[bot.team.Value].Remove(bot.uid.Value);
        if (bot.hasBehaviourType)
            bot.RemoveBehaviourType();
    }
}
