using VornUtils;

namespace Game.Tutorial.Tasks;

/// <summary>Waits until the player carries a flag.</summary>
public sealed class FlagPickedUpTask(GameContext game) : AGoalTask, IFlagCarrierListener
{
    public void OnFlagCarrier(GameEntity entity, Uid flagUid) => Completed = true;

    protected override void OnFirstRun()
    {
        game.playerEntity!.AddFlagCarrierListener(this);
        Completed = game.playerEntity.hasFlagCarrier;
    }
}

/// <summary>Waits until the player is rid of the flag, which is what a capture does.</summary>
public sealed class FlagCapturedUpTask(GameContext game) : AGoalTask, IFlagCarrierRemovedListener
{
    public void OnFlagCarrierRemoved(GameEntity entity) => Completed = true;

    protected override void OnStart()
    {
        game.playerEntity!.AddFlagCarrierRemovedListener(this);

        // Whoever ran home before being asked would follow the trail there again, with nothing to bring.
        Completed = !game.playerEntity.hasFlagCarrier;
    }

    protected override void OnExit() => game.playerEntity!.RemoveFlagCarrierRemovedListener(this);
}
