/*
 * Picks one random clip, or null when the list is null or empty.
 */
using Pennon.Engine.Audio;

namespace Db.Sound.Impl;

internal static class RandomClip
{
    public static AudioClip? Of(List<AudioClip>? clips) => clips is { Count: > 0 } ? clips[Rng.Range(0, clips.Count)] : null;
}
