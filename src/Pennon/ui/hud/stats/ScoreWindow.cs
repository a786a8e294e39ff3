/*
 * Puts the end-of-match controller into a window named Score.
 */
using VornUi;

namespace Game.Ui.Score;

public sealed class ScoreWindow : WindowBase
{
    public override string Name => "Score";

    protected override void AddControllers() => AddController<ScoreViewController>();
}
