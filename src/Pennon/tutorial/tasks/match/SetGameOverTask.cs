using Pennon.Engine.BehaviourTrees;

namespace Game.Tutorial.Tasks;

/// <summary>Marks the score as final. Unlike the end of a real match, this leaves the systems running.</summary>
public sealed class SetGameOverTask(GameContext game) : ActionTask
{
    protected override void OnFirstRun() => game.score.Value = game.score.Value with { GameOver = true };
}
