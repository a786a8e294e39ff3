/*
 * Checks how the view collections create, order, reuse and destroy their views, and how a linked
 * view follows its entity. Each test puts its collections on one shared root object through Hold,
 * which injects them first. Views come from a single template, and Tile records what is done to
 * it. A runtime step precedes the checks that depend on destruction having been carried out.
 */
using Core.Utils;
using Pennon.Engine.Injection;
using VornUi.Abstracts;
using VornUi.Interfaces;

namespace Pennon.Tests.Ui;

public sealed class CollectionTests : IDisposable
{
    private static readonly Template<Tile> Tiles = new("Tile", () => new SceneObject("Tile").Add(new Tile()));

    private readonly Runtime _runtime = new();
    private readonly Container _container = new();
    private readonly GameContext _game = new Contexts().game;
    private readonly SceneObject _root;

    public CollectionTests()
    {
        // The container must be built before Hold can inject from it.
        _container.Build();
        _root = _runtime.Scenes.Place(new SceneObject("Root"));
    }

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void A_resizable_list_drops_its_oldest_views_and_a_linkable_one_its_newest()
    {
        var plain = Hold(new UiResizableListCollection<Tile>(Tiles, _root.Transform));
        var linkable = Hold(new LinkedTiles(_root.Transform));
        plain.Resize(5);
        linkable.Resize(5);
        // Indices 0 to 4 are the plain views and 5 to 9 the linkable ones. Shrinking both to three
        // leaves 2, 3, 4 and 5, 6, 7, which is why one range, 2..8, describes the survivors of
        // both.
        List<Tile> all = [.. plain, .. linkable];

        plain.Resize(3);
        linkable.Resize(3);
        _runtime.Step(0.1f);

        Assert.Equal(all[2..8], all.Where(tile => !tile.IsDestroyed));
        Assert.Equal(all[2..8], plain.Concat(linkable));
        // The last linkable view has been dropped by the resize, so removing it again must fail,
        // with the name of the concrete collection in the message.
        Assert.StartsWith(
            "[LinkedTiles] No item in collection",
            Assert.Throws<ArgumentException>(() => linkable.Remove(all[9])).Message
        );
    }

    [Fact]
    public void A_pool_hands_out_a_despawned_view_again_with_its_new_parameters_and_only_once()
    {
        var pool = Hold(new UiPooledCollection<string, int, Tile>(Tiles, _root.Transform));
        var first = pool.Create("a", 1);

        // Clearing returns the view to the pool without destroying it. It no longer counts as
        // handed out, so despawning it by hand is refused.
        pool.Clear();
        Assert.False(first.IsRunning);
        Assert.StartsWith("[UiPooledCollection", Assert.Throws<ArgumentException>(() => pool.Despawn(first)).Message);

        Assert.Same(first, pool.Create("b", 2));
        Assert.Equal(("b", 2, true), (first.Key, first.Number, first.IsRunning));
        // The pool held just one free view and "b" has taken it, so "c" has to get a new one.
        Assert.NotSame(first, pool.Create("c", 3));
    }

    [Fact]
    public void Keyed_collections_refuse_a_key_twice_and_only_the_ordered_one_forgives_a_missing_key()
    {
        var unordered = Hold(new UiUniqueCollection<string, int, Tile>(Tiles, _root.Transform));
        var ordered = Hold(new UiUniqueOrderedCollection<string, int, Tile>(Tiles, _root.Transform));
        foreach (var key in (string[])["c", "a", "b"])
            ordered.Create(key, 0);
        unordered.Create("a", 0);

        ordered.Remove("c");
        ordered.Create("d", 0);
        _runtime.Step(0.1f);
        // Taken before the refused calls, so that the comparison further down reveals a view left
        // on the canvas by a Create that threw.
        var onCanvas = _root.Transform.ChildCount;

        // The order is that of creation: c, a, b without c, and then d at the end.
        Assert.Equal(["a", "b", "d"], ordered.Select(tile => tile.Key));
        Assert.Null(ordered["c"]);
        Assert.Throws<ArgumentException>(() => ordered.Create("a", 1));
        Assert.Throws<ArgumentException>(() => unordered.Create("a", 1));
        Assert.Equal(onCanvas, _root.Transform.ChildCount);
        Assert.Throws<KeyNotFoundException>(() => unordered["c"]);
    }

    [Fact]
    public void Clearing_destroys_the_views_of_a_list_and_spares_those_of_a_static_collection()
    {
        var list = Hold(new UiListCollection<Tile>(Tiles, _root.Transform));
        var (made, placed) = (list.Create(), Tiles.Instantiate(_root.Transform));

        list.Clear();
        // The static collection is given a view that already exists, and clearing it must leave
        // that view alive, unlike the one the list made itself.
        Hold(new UiStaticCollection<Tile>([placed])).Clear();
        _runtime.Step(0.1f);

        Assert.Equal((true, false), (made.IsDestroyed, placed.IsDestroyed));
    }

    [Fact]
    public void A_linked_view_is_reset_when_its_entity_goes_and_only_unregisters_when_it_goes_itself()
    {
        var tile = Tiles.Instantiate(_root.Transform);
        var (first, second) = (_game.CreateEntity(), _game.CreateEntity());

        // Destroying the first entity resets the tile, and the Unlink after it adds no call.
        // Destroying the tile while the second entity lives gives "unlisten" without a reset, and
        // the end of that entity then no longer reaches the tile.
        tile.Link(first, _game);
        first.Destroy();
        tile.Unlink();
        tile.Link(second, _game);
        tile.Destroy();
        _runtime.Step(0.1f);
        second.Destroy();

        Assert.Equal(["listen", "reset", "listen", "unlisten"], tile.Calls);
    }

    /// <summary>
    /// Injects before adding, so that the collection has its dependencies by the time it joins the
    /// root.
    /// </summary>
    private T Hold<T>(T collection)
        where T : Component
    {
        _container.Inject(collection);
        return _root.Add(collection);
    }

    /// <summary>
    /// Closes the generic base over GameEntity and Tile and adds nothing; its name is the one
    /// expected in the error message.
    /// </summary>
    private sealed class LinkedTiles(Transform root) : UiLinkableComponentCollectionBase<GameEntity, Tile>(Tiles, root);

    /// <summary>
    /// Serves all the collections at once: it takes a key and a number, exposes the key for lookup,
    /// and logs the link callbacks in the order they arrive.
    /// </summary>
    private sealed class Tile : GameLinkableUiView, IParametrizedView<string, int>, IUniqueView<string>
    {
        public List<string> Calls { get; } = [];
        public string Key { get; private set; } = "";
        public int Number { get; private set; }

        public void Parametrize(string key, int number) => (Key, Number) = (key, number);

        protected override void Listen(GameEntity entity) => Calls.Add("listen");

        protected override void Unlisten(GameEntity entity) => Calls.Add("unlisten");

        protected override void Reset() => Calls.Add("reset");
    }
}
