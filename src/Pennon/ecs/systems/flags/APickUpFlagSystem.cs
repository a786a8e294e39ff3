/*
 * Runs the pick-up of one flag, while subclasses name the flag, the reach and the two conditions.
 * Each frame it tests the flag first, then searches the living heroes with free hands, and links
 * flag and hero to each other. The search ends at the first match, so group order and not distance
 * decides between several heroes.
 */
using Core.Models.MatchMode.Ctf;
using Ecs.Extensions;

namespace Ecs.Game.Systems.Ctf.Flag.PickUpFlag;

/// <summary>Hands one flag to the first hero in reach who may take it.</summary>
public abstract class APickUpFlagSystem(GameContext game) : IExecuteSystem, ICtfModeOnly
{
    /// <summary>
    /// Leaving out carriers limits a hero to one flag at a time.
    /// </summary>
    private readonly Group<GameEntity> _group = game.GetGroup(
        GameMatcher
            .AllOf(GameMatcher.HeroType, GameMatcher.Playing)
            .NoneOf(GameMatcher.FlagCarrier, GameMatcher.Dead, GameMatcher.Destroyed)
    );

    protected GameContext Game => game;

    protected abstract GameEntity Flag { get; }

    protected abstract float RequiredDistanceToPickUp { get; }

    public void Execute()
    {
        var flag = Flag;
        if (!flag.isPlaying || !IsPickUpConditionsMet(flag) || FindTaker(flag) is not { } hero)
            return;

        // Both halves of the link belong together: the flag's owner names the hero, and the hero's
        // FlagCarrier names the flag. Dropping, scoring and returning rely on them.
        flag.ReplaceOwner(hero.uid.Value);
        hero.ReplaceFlagCarrier(flag.uid.Value);
    }

    protected abstract bool IsPickUpConditionsMet(GameEntity flag);

    protected abstract bool Condition(GameEntity flag, GameEntity hero);

    private GameEntity? FindTaker(GameEntity flag)
    {
        var reach = RequiredDistanceToPickUp;
        foreach (var hero in _group)
        {
            if (Condition(flag, hero) && hero.IsWithin(reach, flag))
                return hero;
        }

        return null;
    }
}
