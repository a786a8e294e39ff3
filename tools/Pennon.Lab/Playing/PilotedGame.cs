using Game.Models.GameSettings;
using Pennon.Engine.Canvases;
using Pennon.Lab.Hosting;
using Pennon.Lab.Players;
using Templates;

namespace Pennon.Lab.Playing;

/// <summary>A loaded match with the pilot at the controls, for a caller who wants to stop at a moment of its own choosing.</summary>
internal sealed class PilotedGame : IDisposable
{
    public PilotedGame(GameContent content, GameSetup setup)
    {
        Host = new GameHost(content, setup);
        Host.FinishLoading();
        Board();
    }

    public GameHost Host { get; }
    public LiveMatch Match { get; private set; } = null!;
    public IPlayer Pilot { get; private set; } = null!;
    public GameEntity Player => Match.Game.playerEntity!;

    public void Step()
    {
        Pilot.Act(GameHost.Frame);
        Wait(GameHost.Frame);
    }

    public void Play(float seconds)
    {
        for (var frames = seconds / GameHost.Frame; frames > 0.5f; frames--)
            Step();
    }

    /// <summary>Lets time pass with the controls left as they are.</summary>
    public void Wait(float seconds)
    {
        for (var frames = seconds / GameHost.Frame; frames > 0.5f; frames--)
        {
            Host.Step();
            Match.CountFrame(GameHost.Frame);
        }
        if (Host.Logged.Errors is [var error, ..])
            throw new InvalidOperationException(error);
    }

    /// <summary>False if the match ends first.</summary>
    public bool PlayUntil(Func<bool> hasCome)
    {
        while (!hasCome())
        {
            if (Match.Score.GameOver || Match.Seconds > PlayRules.DefaultMaxSeconds)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Plays to the end, and waits until the score window stands still.</summary>
    public void PlayOut()
    {
        if (!PlayUntil(() => Match.Score.GameOver))
            throw new InvalidOperationException($"The match on {Match.Map} did not end");
        Pilot.LetGo();
        Wait(seconds: 3);
    }

    /// <summary>Presses the next-game button, and steps up to the first playable frame.</summary>
    public void StartNextMatch(Action afterEachFrame)
    {
        if (!new Hands().Tap(ControlRole.Confirm))
            throw new InvalidOperationException("The next-game button could not be pressed");
        do
        {
            Wait(GameHost.Frame);
            afterEachFrame();
        } while (Host.IsLoading);
        Board();
    }

    public void Dispose() => Host.Dispose();

    private void Board()
    {
        Match = new LiveMatch(GameHost.Match);
        Pilot = new Pilot(Match.Game, Host.Project.Resolve<IGameSettingsService>(), Host.Runtime.Host.Seed);
    }
}
