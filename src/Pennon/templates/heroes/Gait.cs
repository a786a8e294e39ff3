/*
 * Reads the stride, the footfall marks and four sets of tracks once, then builds clips from them
 * for a given speed. The idle clip and the four runs go into one directional blend steered by the
 * parameters X and Y.
 */
using Pennon.Engine.Animation;
using Pennon.Engine.Animation.Posing;
using Pennon.Engine.Content;

namespace Templates.Heroes;

/// <summary>The four runs. They are measured in ground covered, and get their length from the speed of whoever runs.</summary>
public sealed class Gait(ContentNode common, Skeleton skeleton)
{
    public const string Footfall = "Footfall";

    private readonly float _stride = common["stride"].Float(0.1f, 10);
    /// <summary>
    /// Marks lie between 0 and 1, and all four runs share them.
    /// </summary>
    private readonly ClipEvent[] _footfalls =
    [
        .. common["footfalls"].List(at => new ClipEvent(at.Float(0, 1), Footfall)),
    ];
    private readonly Track[] _forward = TrackReader.Read(common["runs"]["forward"], skeleton);
    private readonly Track[] _back = TrackReader.Read(common["runs"]["back"], skeleton);
    private readonly Track[] _left = TrackReader.Read(common["runs"]["left"], skeleton);
    private readonly Track[] _right = TrackReader.Read(common["runs"]["right"], skeleton);

    public Motion Blend(AnimationClip idle, float speed)
    {
        // The clips are passed by position: idle, forward, back, left, right.
        return new DirectionalBlend("X", "Y", idle, Run(_forward), Run(_back), Run(_left), Run(_right));

        // Distance over speed gives the duration: a stride of 2 at speed 4 lasts half a second.
        // The speed must be above zero, as zero would give an infinite length.
        AnimationClip Run(Track[] tracks) => new(_stride / speed, loops: true, tracks, _footfalls);
    }
}
