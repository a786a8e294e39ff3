/*
 * Exercises the window layer with five small windows, each made of a window, a controller and a
 * view that share one type parameter. The constructor builds the canvas and runs the container,
 * which calls back into InstallBindings to register them all. Tests open and close windows through
 * the container's signals and read the outcome from the labels of the visible pages, or from what
 * a touch hits.
 */
using Pennon.Engine.Canvases;
using Pennon.Engine.Injection;
using R3;
using VornUi;
using VornUi.Abstracts;
using VornUi.Interfaces;
using VornUi.Managers;
using VornUi.Signals;

namespace Pennon.Tests.Ui;

public sealed class WindowFrameworkTests : EngineTest, IInstaller
{
    private const EWindowLayer Layer = EWindowLayer.Local;

    /// <summary>
    /// The canvas takes this same instance as its raycaster, so a filter set here decides what Pick
    /// finds.
    /// </summary>
    private readonly CustomGraphicRaycaster _filter = new();
    private readonly UiCanvas _canvas;
    private readonly Container _container;

    public WindowFrameworkTests()
    {
        _canvas = UiCanvas.Build("Canvas", new Vector2(1280f, 720f), _filter);
        Runtime.Scenes.Place(_canvas.Object);
        // Calls InstallBindings on this object, which reads _canvas, so the canvas must exist by
        // now.
        _container = SceneContext.RunProject(this);
    }

    /// <summary>The views that are shown, lowest first; the one with the focus is starred.</summary>
    private string Shown =>
        string.Join(' ', _canvas.Object.FindAll<Page>(includeInactive: false).Select(page => page.Label));

    void IInstaller.InstallBindings(Container container)
    {
        container.BindUiSignals(Layer);
        container.BindWindowsController<WindowsController>(Layer);
        Bind<Hud>();
        Bind<Score>();
        Bind<Menu>();
        Bind<Note>();
        Bind<Hint>();

        void Bind<T>()
        {
            // The type's name serves as template name, object name, window name and label, so the
            // strings in the tests match them all.
            var name = typeof(T).Name;
            var view = new Template(
                name,
                () => new SceneObject(name, RectTransform.Stretched()).Add(new Page<T>()).Object
            );
            container.Bind<T>().AsInterfaces().AsSelf();
            container.BindUiView<PageController<T>, Page<T>>(view, _canvas.Transform);
        }
    }

    /// <summary>
    /// A full window such as Score hides all beneath it. A pop-up leaves the full window visible
    /// but hides an earlier pop-up, unless that one is INoneHidden: Note replaces Menu, while Note
    /// and Hint stay under Menu. Menu is bound before Note and Hint yet listed after them, so
    /// opening also brings a view to the top.
    /// </summary>
    [Theory]
    [InlineData("Hud Menu", "Hud Menu*")]
    [InlineData("Hud Score", "Score*")]
    [InlineData("Hud Menu Score", "Score*")]
    [InlineData("Hud Menu Note", "Hud Note*")]
    [InlineData("Hud Note Hint Menu", "Hud Note Hint Menu*")]
    [InlineData("Hud Note Hint Score Menu", "Score Menu*")]
    [InlineData("Hud Menu Hud", "Hud*")]
    [InlineData("Hud Menu Menu", "Hud Menu*")]
    [InlineData("Menu Note Score", "Score*")]
    public void Each_back_restores_exactly_what_was_shown_before_the_matching_open(string windows, string shown)
    {
        var before = new Stack<string>();
        foreach (var window in windows.Split(' '))
        {
            // Taken before the open, so the first entry is the empty screen.
            before.Push(Shown);
            _container.Signals.OpenWindow(window, Layer);
        }

        Assert.Equal(shown, Shown);
        // A stack is walked from the newest entry down, which pairs each back with the open it
        // undoes; the last back must leave nothing shown.
        foreach (var earlier in before)
        {
            _container.Signals.BackWindow(Layer);
            Assert.Equal(earlier, Shown);
        }
    }

    [Fact]
    public void Going_to_the_root_announces_each_close_and_then_the_window_under_it()
    {
        var (bus, heard) = (_container.Signals, new List<string>());
        bus.OpenWindow<Hud>(Layer);
        bus.OpenWindow<Menu>(Layer);
        bus.OpenWindow<Score>(Layer);
        // Subscribed after the three opens, so the list holds only what the way back to the root
        // announces.
        bus.GetStream<SignalCloseWindow>(Layer).Subscribe(signal => heard.Add("-" + signal.Window.Name));
        bus.GetStream<SignalActiveWindow>(Layer).Subscribe(signal => heard.Add("+" + signal.Window.Name));

        bus.Fire(new SignalOpenRootWindow(), Layer);
        Assert.Equal(["-Score", "+Menu", "-Menu", "+Hud"], heard);

        // After the reset, the back may add one close of Hud and nothing else; the slice skips the
        // four entries checked above.
        _container.Resolve<IWindowsController>().Reset();
        bus.BackWindow(Layer);
        Assert.Equal(["-Hud"], heard[4..]);
    }

    [Fact]
    public void An_unknown_name_is_reported_and_leaves_the_layer_working()
    {
        // The exception comes straight out of the call that fires the signal, and the layer must
        // still open a window afterwards.
        Assert.Throws<ArgumentException>(() => _container.Signals.OpenWindow("Shop", Layer));

        _container.Signals.OpenWindow<Hud>(Layer);
        Assert.Equal("Hud*", Shown);
    }

    [Fact]
    public void A_filter_set_from_the_element_map_lets_touches_through_to_that_element_alone()
    {
        var hud = _container.Resolve<Page<Hud>>().Object;
        var menu = _container.Resolve<Page<Menu>>().Object;
        var map = _container.Resolve<UiMapperManager>();
        // Board sits on Hud's own object, so a touch let through to it is picked as hud.
        hud.Add(new Board());
        _container.Signals.OpenWindow<Hud>(Layer);
        _filter.SetFilter(map.GetElementId("Hud..Board")!.Value);
        // Menu now lies over Hud and both fill the canvas, so any point hits Menu first unless the
        // filter passes it over.
        _container.Signals.OpenWindow<Menu>(Layer);

        // The map finds the element only under its full path with two dots. One dot gives null,
        // and the bare name makes Highlight throw.
        Assert.Null(map.GetElementId("Hud.Board"));
        Assert.Throws<ArgumentException>(() => map.Highlight("Board"));
        Assert.Same(hud, Runtime.Touches.Pick(Vector2.One));

        _filter.DropFilter();
        Assert.Same(menu, Runtime.Touches.Pick(Vector2.One));

        // Blocks every pick even though no filter is set any more.
        _filter.BlockAll = true;
        Assert.Null(Runtime.Touches.Pick(Vector2.One));
    }

    /// <summary>
    /// Has no type parameter, so that Shown can find the pages of all windows with one search.
    /// </summary>
    private abstract class Page : UiView, IPointerTarget
    {
        public string Label { get; set; } = "";
    }

    /// <summary>
    /// Gives each window a view type of its own, which the container can bind and resolve
    /// separately.
    /// </summary>
    private sealed class Page<T> : Page;

    private sealed class PageController<T> : UiController<Page<T>>
    {
        /// <summary>
        /// Runs on each change of focus, so the star moves with the focus and the plain name stays
        /// on a page that loses it.
        /// </summary>
        protected override void OnHasFocus(bool inFocus) => View.Label = typeof(T).Name + (inFocus ? "*" : "");
    }

    private abstract class OnePage<T> : WindowBase
    {
        /// <summary>
        /// This is the name by which OpenWindow finds the window when it is given a string.
        /// </summary>
        public override string Name => typeof(T).Name;

        protected override void AddControllers() => AddController<PageController<T>>();
    }

    private sealed class Hud : OnePage<Hud>;

    private sealed class Score : OnePage<Score>;

    /// <summary>
    /// The marker interfaces alone decide how a window treats those below it: IPopUp keeps the full
    /// window visible, and INoneHidden also keeps this one visible under a later pop-up.
    /// </summary>
    private sealed class Menu : OnePage<Menu>, IPopUp;

    private sealed class Note : OnePage<Note>, IPopUp, INoneHidden;

    private sealed class Hint : OnePage<Hint>, IPopUp, INoneHidden;

    private sealed class Board : UiElementView
    {
        public override string Name => "Board";

        public override void Highlight() { }

        public override void Reset() { }
    }
}
