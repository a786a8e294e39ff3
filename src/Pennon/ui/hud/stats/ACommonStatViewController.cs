/*
 * Serves the views that show both teams' rows and scores: heroes are linked to their rows at
 * initialisation, while the score is read afresh on each showing.
 */
using Game.Ui.Heroes;
using VornUi.Abstracts;
using VornUi.Interfaces;

namespace Game.Ui.Stats;

public abstract class ACommonStatViewController<T>(GameContext game) : UiController<T>, IUiInitializable
    where T : StatsView
{
    protected GameContext Game => game;

    public virtual void Initialize() => game.LinkHeroes(View.FriendlyTeam, View.OppositeTeam);

    protected override void OnShow() => View.SetScore(game.score.Value);
}

public sealed class StatsViewController(GameContext game) : ACommonStatViewController<StatsView>(game);
