/*
 * Adds the game's own nodes to the engine's tree builder, so that they chain with its other calls.
 * The two repeaters open a parent node, which takes the children added after it until End is
 * called. The others add a single node. The callbacks are handed to the nodes and are not called
 * while the tree is being built.
 */
using Ecs.Interfaces;
using Game.Ai.Utils.TaskParents.Composites;
using Game.Ai.Utils.Tasks;
using Game.Ai.Utils.Tasks.WaitTime;
using Pennon.Engine.BehaviourTrees;
using VornUtils.RandomProvider;

namespace Game.Ai.Utils;

public static class BehaviourTreeBuilderExtensions
{
    extension(BehaviourTreeBuilder builder)
    {
        // Each call needs its own End once the children are in, as BehaviourTreeFactory does for
        // its root.
        public BehaviourTreeBuilder Repeater(string name) => builder.Open(name, new Repeater());

        public BehaviourTreeBuilder SelectorRepeater(string name) => builder.Open(name, new SelectorRepeater());

        // Takes the delay as a function, so its value need not be known when the tree is built.
        public BehaviourTreeBuilder WaitCustomTime(
            string name,
            ITimeProvider timeProvider,
            Func<float> delayFunc,
            Action? continueLogic = null
        ) =>
            builder.Add(
                name,
                new WaitCustomTimeWithProvider(timeProvider) { DelayFunc = delayFunc, ContinueLogic = continueLogic }
            );

        // A lone callback here is the continue logic; to give start logic, call the longer
        // overload with both.
        public BehaviourTreeBuilder WaitTime(
            string name,
            ITimeProvider timeProvider,
            float delay,
            Action? continueLogic = null
        ) => builder.WaitTime(name, timeProvider, delay, null, continueLogic);

        public BehaviourTreeBuilder WaitTime(
            string name,
            ITimeProvider timeProvider,
            float delay,
            Action? startLogic,
            Action? continueLogic
        ) =>
            builder.Add(
                name,
                new WaitTimeWithProvider(timeProvider)
                {
                    Delay = delay,
                    StartLogic = startLogic,
                    ContinueLogic = continueLogic,
                }
            );

        // CallbackAction takes the update logic first, so the order of arguments changes here.
        // MoveToTargetActionBuilder uses the exit logic to stop the bot when its task ends.
        public BehaviourTreeBuilder Do(
            string name,
            Action? startLogic,
            Func<NodeStatus> updateLogic,
            Action? exitLogic = null
        ) => builder.Add(name, new CallbackAction(updateLogic, startLogic, exitLogic));

        // The chance comes from a function called at each test, so it can change while the tree
        // runs.
        public BehaviourTreeBuilder RandomChance(
            string name,
            IRandomProvider randomProvider,
            Func<float> chanceGetter
        ) => builder.Add(name, new CustomRandomChance(randomProvider, chanceGetter));
    }
}
