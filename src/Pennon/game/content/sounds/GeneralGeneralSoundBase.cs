/*
 * Returns the fixed stings directly and picks hits and footsteps at random from their lists.
 * Footsteps are first found by weight, ground and gait together.
 */
using Pennon.Engine.Audio;

namespace Db.Sound.Impl;

/// <summary>The sounds that belong to no one hero: stings, hits and footsteps.</summary>
public sealed class GeneralGeneralSoundBase(
    AudioClip gameBegin,
    AudioClip yourTeamWin,
    AudioClip yourTeamLose,
    AudioClip gameOver,
    List<AudioClip> hits,
    List<Footstep> footsteps
) : IGeneralSoundBase
{
    /// <summary>
    /// Stays null until the first footstep is asked for.
    /// </summary>
    private Dictionary<FootstepData, List<AudioClip>>? _footsteps;

    public AudioClip GetGameBegin() => gameBegin;

    public AudioClip GetYourTeamWin() => yourTeamWin;

    public AudioClip GetYourTeamLose() => yourTeamLose;

    public AudioClip GetGameOver() => gameOver;

    public AudioClip? GetRandomHit() => RandomClip.Of(hits);

    public AudioClip? GetRandomStepSound(EFootstepType footstepType, ESurfaceType surfaceType, EMoveType moveType)
    {
        // ToDictionary throws on a repeated combination, so a duplicate footstep shows up at this
        // first lookup and not at construction.
        _footsteps ??= footsteps.ToDictionary(
            step => new FootstepData(step.FootstepType, step.SurfaceType, step.MoveType),
            step => step.Clips
        );
        return RandomClip.Of(_footsteps.GetValueOrDefault(new FootstepData(footstepType, surfaceType, moveType)));
    }

    public readonly record struct FootstepData(EFootstepType FootstepType, ESurfaceType SurfaceType, EMoveType MoveType)
    {
        private const int HashFactor = 397;

        /// <summary>
        /// Mixes the three values in order: Hard, Stone, Walk gives (1 * 397) ^ 2 = 399. Equality
        /// still compares all three fields.
        /// </summary>
        public override int GetHashCode() =>
            unchecked(((((int)FootstepType * HashFactor) ^ (int)SurfaceType) * HashFactor) ^ (int)MoveType);
    }
}
