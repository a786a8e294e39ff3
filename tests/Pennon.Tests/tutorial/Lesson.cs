using Game.Models.GameSettings;
using Game.Tutorial;
using Game.Tutorial.Signals;
using Pennon.Engine.Canvases;
using Pennon.Lab.Hosting;
using Pennon.Lab.Players;

namespace Pennon.Tests.Tutorial;

public enum Step
{
    Walk,
    LookAround,
    FindFlag,
    Kill,
    PickUp,
    Capture,
}

/// <summary>A first start, with the pilot at hand to do what the tutorial asks.</summary>
public sealed class Lesson : IDisposable
{
    private const float MostSeconds = 90f;

    private static readonly string[] StepNames =
    [
        " MoveJoystick",
        "RotateCamera",
        "MoveTowardsFlag",
        "KillEnemy",
        "PickUpTheFlag",
        "CaptureTheFlag",
    ];

    private readonly List<SignalTutorialStepComplete> _completed;

    /// <summary>Stops at the step's first pop-up.</summary>
    public Lesson(Step at = Step.Walk, int seed = 1)
    {
        Match = Match.Start(new GameSetup { IsFirstStart = true, Seed = seed }, Bots.Playing);
        _completed = Match.Record<SignalTutorialStepComplete>();
        Hands = new Hands();
        Follow(() => Current == at);
    }

    public Match Match { get; }
    public Hands Hands { get; }
    public Hero Player => Match.Player;
    public Hero Bot => Match.Enemies[0];
    public TutorialContext Steps { get; } = Contexts.sharedInstance.tutorial;
    public InputContext Input { get; } = Contexts.sharedInstance.input;
    public Step? Current => (Step?)Steps.stepEntity?.stepIndex.Value;
    public bool IsOver => Match.Game.score.Value.GameOver;

    /// <summary>Presses the button of each pop-up, and stops in the first frame of what they ask for.</summary>
    public void ReadPopUps()
    {
        while (Match.Touches.WantsFreeCursor)
        {
            Match.WaitUntil(() => Match.PointOf(ControlRole.Confirm) is not null);
            Match.Tap(ControlRole.Confirm);
            Match.WaitUntil(() => !Match.Touches.WantsFreeCursor);
            Match.Step();
        }
    }

    /// <summary>Lets the player act in each frame until the condition holds.</summary>
    public void Play(Action act, Func<bool> until)
    {
        for (var end = Clock.Time + MostSeconds; !until(); Match.Step())
        {
            if (Clock.Time > end)
                Assert.Fail($"Stuck in {Current} at {Player.Position}, seed {Match.Host.Runtime.Host.Seed}");
            act();
        }
    }

    /// <summary>Turns the view by dragging: to the right for positive degrees.</summary>
    public void Turn(float degrees)
    {
        var sensitivity = Match.Resolve<IGameSettingsService>().GameSettings.Sensitivity;
        Hands.Drag(Vector2.UnitX * degrees / (sensitivity * GameHost.Frame));
        Match.Step(3);
    }

    /// <summary>The pilot plays what is left. Every step must have been reported once, and the pass stored.</summary>
    public void Finish()
    {
        Hands.LetGo();
        Follow(() => IsOver);
        Match.Step();

        Assert.Equal(StepNames, _completed.Select(signal => signal.StepName));
        Assert.Null(Current);
        Assert.True(Match.Resolve<ITutorialDao>().CfTutorialPassed);
    }

    public void Dispose() => Match.Dispose();

    private void Follow(Func<bool> until)
    {
        var pilot = new Pilot(Match.Game, Match.Resolve<IGameSettingsService>(), seed: 1);
        Play(() => pilot.Act(GameHost.Frame), until);
        pilot.LetGo();
    }
}
