/*
 * Switches a flag's pick-up on or off through its isPlaying state.
 */
namespace Game.Tutorial.Tasks;

public sealed class FlagCanBePickedUpTask(GameEntity flag, bool enablePickUp) : AInstantTask
{
    protected override void Perform() => flag.isPlaying = enablePickUp;
}
