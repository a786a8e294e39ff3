using Game.Ai;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;

namespace Ecs.Game.Systems.Ai;

/// <summary>Gives every bot its tree.</summary>
[InstallClient(ExecutionPriority.Normal, 200, TieBreak = 1)]
public sealed class AiInitializeSystem(GameContext game, IBehaviourTreeFactory factory) : IInitializeSystem
{
    public void Initialize()
    {
        foreach (var bot in game.GetGroup(GameMatcher.Ai))
            bot.AddBehaviourTree(factory.Create(bot));
    }
}

/// <summary>Ticks the living bots' trees. A dead bot's tree waits, and goes on from where it stood.</summary>
[InstallClient(ExecutionPriority.Normal, 500)]
public sealed class AiExecuteSystem(GameContext game) : IExecuteSystem
{
    private readonly Group<GameEntity> _bots = game.GetGroup(GameMatcher.BehaviourTree);

    public void Execute()
    {
        foreach (var bot in _bots)
        {
            if (!bot.isDead && !bot.isDestroyed)
                bot.behaviourTree.Value.Tick();
        }
    }
}
