using Ecs.Interfaces;
using Ecs.Systems;
using Game.Ui.Score;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;
using VornUi.Signals;

namespace Ecs.Action.Systems;

/// <summary>Freezes the match and opens the score window.</summary>
/// <param name="bootstrap">Lazy, because the driver is built from the systems, this one among them.</param>
[InstallClient(ExecutionPriority.Normal, 1905, "Common")]
public sealed class GameOverSystem(
    ActionContext action,
    GameContext game,
    Lazy<IBootstrap> bootstrap,
    SignalBus signalBus
) : RequestSystem<ActionEntity>(action, ActionMatcher.GameOver)
{
    private readonly Group<GameEntity> _group = game.GetGroup(GameMatcher.HeroType);

    protected override void Handle(ActionEntity request)
    {
        bootstrap.Value.Pause(true);
        foreach (var hero in _group)
        {
            hero.isPlaying = false;
            hero.ReplaceVelocity(Vector3.Zero);
            if (hero.hasDesiredPosition)
                hero.RemoveDesiredPosition();
        }

        // In place: replacing the score would set off the test for the end of the match again.
        game.score.Value.GameOver = true;
        signalBus.OpenWindow<ScoreWindow>(EWindowLayer.Local);
    }
}
