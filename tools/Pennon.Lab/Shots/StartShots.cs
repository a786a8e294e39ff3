using Game.Ui.Loading;
using Pennon.Engine.Canvases;
using Pennon.Lab.Hosting;
using Pennon.Lab.Players;
using Pennon.Lab.Playing;
using Templates;

namespace Pennon.Lab.Shots;

/// <summary>What a first start shows.</summary>
internal static class StartShots
{
    private const int FramesIntoLoading = 3;
    private const int TutorialSteps = 6;

    public static void TakeLoading(Album album, GameContent content)
    {
        using var host = new GameHost(content, new GameSetup());

        // The loading window opens over the splash at once, so it is held aside for the picture.
        var loading = host.Runtime.Scenes.FindAll<LoadingView>().Single().Object;
        loading.SetActive(false);
        album.Take("splash");
        loading.SetActive(true);

        for (var frame = 0; frame < FramesIntoLoading; frame++)
            host.Step();
        album.Take("loading");
    }

    public static void TakeTutorial(Album album, GameContent content)
    {
        using var game = new PilotedGame(content, new GameSetup { IsFirstStart = true });
        var tutorial = GameHost.Match.Resolve<TutorialContext>();
        var hands = new Hands();
        for (var step = 0; step < TutorialSteps; step++)
        {
            if (!game.PlayUntil(() => tutorial.stepEntity?.stepIndex.Value == step))
                throw new InvalidOperationException($"The pilot did not reach step {step + 1} of the tutorial");

            // Each picture shows what the player is asked to do, once the step's pop-ups are out of the way.
            game.Pilot.LetGo();
            game.Wait(seconds: 1);
            while (hands.Tap(ControlRole.Confirm))
                game.Wait(seconds: 1);
            game.Wait(seconds: 2.1f);
            album.Take($"tutorial-{step + 1}");
        }
    }
}
