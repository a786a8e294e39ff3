/*
 * Runs the whole game inside a test and gives access to its state. Start picks the setup and the
 * bots' trees, the constructor loads the game to its first playable frame, and Step, Wait and
 * WaitUntil then move it on frame by frame. Contexts and services are reached through static
 * members, so a test works with one match at a time and disposes it at the end.
 */
using Db;
using Db.Ai;
using Db.Heroes;
using InjectionUtil.Test.Extensions;
using Pennon.Engine.Canvases;
using Pennon.Lab.Hosting;
using R3;
using Templates;

namespace Pennon.Tests;

public enum Bots
{
    /// <summary>They have no trees, and stay where they are put.</summary>
    Still,
    /// <summary>
    /// The setup's own behaviour trees are left in place.
    /// </summary>
    Playing,
}

/// <summary>The real game at its first playable frame. An error left in the log fails the test.</summary>
public sealed class Match : IDisposable
{
    private const int TappingFinger = 9;

    /// <summary>
    /// A failed load must dispose the host here, because the caller never receives a Match to
    /// dispose.
    /// </summary>
    private Match(GameSetup setup)
    {
        Host = new GameHost(Content, setup);
        try
        {
            Host.FinishLoading();
        }
        catch
        {
            Host.Dispose();
            throw;
        }
    }

    /// <summary>The shipped content, loaded once for all tests.</summary>
    public static GameContent Content => field ??= GameContent.Load(Repository.Content);

    public GameHost Host { get; }
    public TouchScreen Touches => Host.Runtime.Touches;
    /// <summary>
    /// Initializers run before the constructor's body, so the context is taken from the shared
    /// instance before the host is created.
    /// </summary>
    public GameContext Game { get; } = Contexts.sharedInstance.game;
    public ActionContext Action { get; } = Contexts.sharedInstance.action;

    /// <summary>
    /// Each read makes a new Hero, but records compare by value, so two wrappers of one entity in
    /// the same match are equal.
    /// </summary>
    public Hero Player => new(this, Game.playerEntity!);
    public List<Hero> Heroes =>
        [.. Game.GetGroup(GameMatcher.HeroType).GetEntities([]).Select(hero => new Hero(this, hero))];
    /// <summary>
    /// The player is blue too and has to be left out by hand.
    /// </summary>
    public List<Hero> Friends => Heroes.FindAll(hero => hero.Team == ETeamType.Blue && !hero.Entity.isPlayer);
    public List<Hero> Enemies => Heroes.FindAll(hero => hero.Team == ETeamType.Red);

    public GameEntity BlueFlag => Game.blueFlagEntity!;
    public GameEntity RedFlag => Game.redFlagEntity!;
    public Vector3 BlueBase => Game.blueTeamBaseEntity!.position.Value;
    public Vector3 RedBase => Game.redTeamBaseEntity!.position.Value;
    public (int Blue, int Red) Score => (Game.score.Value.BlueTeamScore, Game.score.Value.RedTeamScore);

    public static Match Start(Bots bots = Bots.Still, EHeroType? hero = null) =>
        Start(new GameSetup { Hero = hero }, bots);

    public static Match Start(GameSetup setup, Bots bots = Bots.Still)
    {
        // The substitute must be registered before the match is constructed, since loading happens
        // in the constructor.
        if (bots == Bots.Still)
            ResourceSubstitute.AddSubstitute<IAiBTreeSettingsBase>(new NoTrees());
        return new Match(setup);
    }

    public static T Resolve<T>()
        where T : notnull => GameHost.Match.Resolve<T>();

    /// <summary>A list that gathers the signals of the type from now on.</summary>
    public static List<T> Record<T>(object? id = null)
        where T : notnull
    {
        List<T> signals = [];
        GameHost.Match.Signals.GetStream<T>(id).Subscribe(signals.Add);
        return signals;
    }

    public void Step(int frames = 1, float delta = GameHost.Frame)
    {
        for (var i = 0; i < frames; i++)
            Host.Step(delta);
    }

    /// <summary>
    /// Rounds to whole frames, so the time that passes can differ from the request by up to half a
    /// frame.
    /// </summary>
    public void Wait(float seconds) => Step((int)MathF.Round(seconds / GameHost.Frame));

    /// <summary>Steps until the condition holds, and answers how many seconds that took.</summary>
    public float WaitUntil(Func<bool> condition, float atMost = 10f)
    {
        // The condition is tested before the first step, so one that already holds gives 0 and
        // leaves the game untouched.
        var start = Clock.Time;
        while (!condition())
        {
            Assert.True(Clock.Time - start < atMost, $"It did not happen within {atMost} s");
            Step();
        }
        return (float)(Clock.Time - start);
    }

    public Vector2? PointOf(ControlRole role) => Touches.PointOf(role);

    public void Tap(ControlRole role) =>
        Tap(PointOf(role) ?? throw new InvalidOperationException($"No {role} control can be reached"));

    /// <summary>
    /// The step after the tap lets the game take in the touch before the caller looks at the
    /// result.
    /// </summary>
    public void Tap(Vector2 point)
    {
        Touches.Tap(TappingFinger, point);
        Step();
    }

    /// <summary>
    /// Errors are read after the host is disposed, so those logged during shutdown count as well.
    /// </summary>
    public void Dispose()
    {
        Host.Dispose();
        Assert.Empty(Host.Logged.Errors);
    }

    private sealed class NoTrees : IAiBTreeSettingsBase
    {
        public List<BTreeRootTask> Get(EHeroType heroType) => [];
    }
}
