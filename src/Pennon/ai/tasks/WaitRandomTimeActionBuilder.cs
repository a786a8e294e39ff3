/*
 * Builds a node that waits for a random time between the two limits. It passes a function and not
 * a number, which leaves the draw to the wait node.
 */
using Ecs.Interfaces;
using Game.Ai.Utils;
using Pennon.Engine.BehaviourTrees;
using VornUtils.RandomProvider;

namespace Game.Ai.Tasks;

public sealed class WaitRandomTimeActionBuilder(ITimeProvider timeProvider, IRandomProvider randomProvider)
    : ATaskBuilder(TaskNames.WAIT_RANDOM_TIME)
{
    private const float ShortestS = 1;
    private const float LongestS = 3;

    public override void Fill(
        BehaviourTreeBuilder builder,
        GameEntity entity,
        Dictionary<string, string>? taskValues
    ) => builder.WaitCustomTime(Name, timeProvider, () => randomProvider.Range(ShortestS, LongestS));
}
