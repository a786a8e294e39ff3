/*
 * Plays a one-shot sound for each step, chosen by the hero's footstep type, the surface under it
 * and the gait. Init has to come first, and steps before it are silent. The speed object belongs
 * to the hero's body, which rewrites its value, so each step is judged by the latest move.
 */
using Db;
using Db.Sound;
using Game.Utils;
using Pennon.Engine.Audio;

namespace Ecs.Views.Linkable.Impl.Character;

/// <summary>On a hero's model: sounds the footfalls that its run and walk clips announce.</summary>
public sealed class FootstepHandler : Component
{
    private const float VOLUME_SCALE = 1;
    private const float IdleSpeedSqr = 0.0001f;

    private GameEntity? _hero;
    private AudioSource _audioSource = null!;
    private IGeneralSoundBase _generalSoundBase = null!;
    private AControllerView.Speed _speed = null!;

    public void Init(
        GameEntity hero,
        AudioSource audioSource,
        IGeneralSoundBase generalSoundBase,
        AControllerView.Speed speed
    ) => (_hero, _audioSource, _generalSoundBase, _speed) = (hero, audioSource, generalSoundBase, speed);

    public void PlayRunFootstep(int _) => PlaySound(EMoveType.Run);

    public void PlayWalkFootstep(int _) => PlaySound(EMoveType.Walk);

    private void PlaySound(EMoveType move)
    {
        // Squares are compared: 0.0001 is 0.01 squared, so at one percent of top speed or less no
        // step sounds.
        if (_hero is null || _speed.Value.To2D().LengthSquared() <= IdleSpeedSqr)
            return;

        if (_generalSoundBase.GetRandomStepSound(_hero.footstepType.Value, _hero.surfaceType.Value, move) is { } clip)
            _audioSource.PlayOneShot(clip, VOLUME_SCALE);
    }
}
