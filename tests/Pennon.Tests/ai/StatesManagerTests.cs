/*
 * Checks when StatesManager handles and disposes of its state handlers, using handlers that write
 * "+" and "-" entries into one shared list.
 */
using Game.Ai.States;

namespace Pennon.Tests.Ai;

public sealed class StatesManagerTests
{
    [Fact]
    public void A_handler_runs_when_its_state_begins_and_is_disposed_of_when_it_ends()
    {
        List<string> calls = [];
        var bot = new GameContext().CreateEntity();
        using var states = new StatesManager();
        states.AddHandler(new Handler(EAiState.Idle, calls)).AddHandler(new Handler(EAiState.Move, calls));

        // The repeated Idle adds nothing, as the state doesn't change. Dead has no handler, so
        // entering it only ends Move.
        foreach (var state in (EAiState[])[EAiState.Idle, EAiState.Idle, EAiState.Move, EAiState.Dead])
            states.SetState(bot, state);

        Assert.Equal(["+Idle", "-Idle", "+Move", "-Move"], calls);
        Assert.Equal(
            "[StatesManager] State handler Idle already added.",
            Assert.Throws<Exception>(() => states.AddHandler(new Handler(EAiState.Idle, calls))).Message
        );
    }

    /// <summary>
    /// The list is passed to the base class as the view, so both methods write to it through View.
    /// </summary>
    private sealed class Handler(EAiState state, List<string> calls) : AStateHandler<List<string>>(calls)
    {
        public override EAiState State => state;

        public override void Handle(GameEntity entity) => View.Add($"+{State}");

        public override void Dispose()
        {
            View.Add($"-{State}");
            base.Dispose();
        }
    }
}
