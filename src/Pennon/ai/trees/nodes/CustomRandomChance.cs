/*
 * Holds at random, with a chance that is asked for again at each test.
 */
using Pennon.Engine.BehaviourTrees;
using VornUtils.RandomProvider;

namespace Game.Ai.Utils.Tasks;

public sealed class CustomRandomChance(IRandomProvider randomProvider, Func<float> chanceGetter) : ConditionTask
{
    /// <summary>
    /// A chance of 0.3 passes a draw of 0.2 but not one of 0.3.
    /// </summary>
    protected override bool Holds() => chanceGetter() > randomProvider.Value;
}
