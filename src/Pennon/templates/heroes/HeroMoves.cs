/*
 * Reads a hero's clips, mixing those shared by all heroes with the strikes of its own file. Read
 * parses the common strikes into a dictionary first, so that an own strike can borrow one by name.
 * Tracks are read against the given skeleton, which is why the shared clips are read again for
 * each call.
 */
using Pennon.Engine.Animation;
using Pennon.Engine.Animation.Posing;
using Pennon.Engine.Content;

namespace Templates.Heroes;

/// <summary>One blow of a combo, and the share of its clip at which it lands.</summary>
public sealed record Strike(AnimationClip Clip, float Lands);

/// <summary>A hero's clips. After <paramref name="ComboPause"/> seconds without a strike, the combo begins again.</summary>
public sealed record HeroMoves(
    Skeleton Skeleton,
    AnimationClip Idle,
    Gait Gait,
    AnimationClip Flinch,
    AnimationClip Fall,
    IReadOnlyList<Strike> Strikes,
    float ComboPause
)
{
    private const float ShortestClip = 0.05f;
    private const float LongestClip = 10;

    public static HeroMoves Read(ContentNode common, ContentNode own, Skeleton skeleton)
    {
        var commonStrikes = common["strikes"]
            .Fields()
            .ToDictionary(strike => strike.Name, strike => ReadBlow(strike.Value));

        // Idle is the one clip here that loops. At least one strike is asked for, as a combo needs
        // something to play.
        return new HeroMoves(
            skeleton,
            Clip(common["idle"], loops: true),
            new Gait(common, skeleton),
            Clip(common["flinch"]),
            Clip(common["fall"]),
            own["strikes"].List(ReadStrike, atLeast: 1),
            own["comboPause"].Float(0, 60)
        );

        AnimationClip Clip(ContentNode clip, bool loops = false) =>
            new(Length(clip), loops, TrackReader.Read(clip["tracks"], skeleton));

        (Track[] Tracks, float Lands) ReadBlow(ContentNode blow) =>
            (TrackReader.Read(blow["tracks"], skeleton), blow["lands"].Float(0, 1));

        Strike ReadStrike(ContentNode strike)
        {
            // With "use", tracks and landing share come from the common strike, but the length is
            // still the strike's own. A borrowed share of 0.4 thus lands at 0.2 seconds in a clip
            // of 0.5, and at 0.4 seconds in a clip of 1.
            var (tracks, lands) = strike.Optional("use") is { } name
                ? name.Lookup(commonStrikes, "common strike", common.File)
                : ReadBlow(strike);
            return new Strike(new AnimationClip(Length(strike), loops: false, tracks), lands);
        }
    }

    private static float Length(ContentNode clip) => clip["length"].Float(ShortestClip, LongestClip);
}
