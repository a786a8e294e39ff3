/*
 * Ties a set of clips to one combination of weight, ground and gait.
 */
using Pennon.Engine.Audio;

namespace Db.Sound.Impl;

public sealed class Footstep
{
    public EFootstepType FootstepType;
    public ESurfaceType SurfaceType;
    public EMoveType MoveType;
    public required List<AudioClip> Clips;
}
