using Ecs.Extensions;
using Game.Ai;

namespace Game.Tutorial.Tasks;

/// <summary>Makes a bot stay where it is and pick no fights.</summary>
public sealed class SetAiDummy(GameEntity bot) : AInstantTask
{
    protected override void Perform()
    {
        bot.ReplaceAttackState(EAttackState.Default);
        bot.ReplaceBehaviourType(EBehaviourType.Defender);
    }
}

public sealed class SetZeroDamage(GameEntity bot, GameContext game) : AInstantTask
{
    protected override void Perform() => game.RequireWeapon(bot).ReplaceAttack(0f);
}

/// <summary>Takes a bot out of the match: once it is dead, it stays dead.</summary>
public sealed class SetEnemyNotPlaying(GameEntity bot) : AInstantTask
{
    protected override void Perform()
    {
        if (bot.isDead && bot.hasCountdown)
            bot.RemoveCountdown();
        bot.isPlaying = false;
    }
}
