/*
 * Puts the stats controller into a pop-up window named Stats.
 */
using VornUi;
using VornUi.Interfaces;

namespace Game.Ui.Stats;

public sealed class StatsWindow : WindowBase, IPopUp
{
    public override string Name => "Stats";

    protected override void AddControllers() => AddController<StatsViewController>();
}
