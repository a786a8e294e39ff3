/*
 * Links the game's heroes to their teams' slots when the UI is initialised, and opens the settings
 * on the local layer when their button is clicked.
 */
using Game.Ui.InGameSettings;
using R3;
using VornUi.Abstracts;
using VornUi.Interfaces;
using VornUi.Signals;

namespace Game.Ui.Heroes;

public sealed class HeroesViewController(GameContext game, SignalBus signalBus)
    : UiController<HeroesView>,
        IInitializable,
        IUiInitializable
{
    void IInitializable.Initialize() =>
        View
            .ButtonSettings.Clicked.Subscribe(_ => signalBus.OpenWindow<InGameSettingsWindow>(EWindowLayer.Local))
            .AddTo(View);

    void IUiInitializable.Initialize() => game.LinkHeroes(View.FriendlyTeam, View.OppositeTeam);
}
