/*
 * Links the score view to the game's score entity, which is taken to exist when Initialize runs.
 */
using VornUi.Abstracts;
using VornUi.Interfaces;

namespace Game.Ui.InGameScore;

public sealed class InGameScoreViewController(GameContext game) : UiController<InGameScoreView>, IUiInitializable
{
    public void Initialize() => View.Link(game.scoreEntity!, game);
}
