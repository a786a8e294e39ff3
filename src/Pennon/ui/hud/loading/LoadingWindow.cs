/*
 * Defines the window named Loading, which adds LoadingController as its controller.
 */
using VornUi;

namespace Game.Ui.Loading;

public sealed class LoadingWindow : WindowBase
{
    public override string Name => "Loading";

    protected override void AddControllers() => AddController<LoadingController>();
}
