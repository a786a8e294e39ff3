namespace Pennon.Engine.Tweening;

/// <summary>A curve from (0, 0) to (1, 1) that shapes a tween's progress.</summary>
public readonly struct Ease
{
    /// <summary>Swings a tenth of the way past the end.</summary>
    private const float UsualOvershoot = 1.70158f;

    private readonly Curve _curve;
    private readonly float _overshoot;

    private Ease(Curve curve, float overshoot = 0f) => (_curve, _overshoot) = (curve, overshoot);

    private enum Curve
    {
        Linear,
        QuadOut,
        BackIn,
        BackOut,
    }

    public static Ease Linear => new(Curve.Linear);

    /// <summary>Starts fast and slows to a stop. A tween has it unless it is given another.</summary>
    public static Ease QuadOut => new(Curve.QuadOut);

    /// <summary>Draws back before it sets off.</summary>
    public static Ease BackIn => new(Curve.BackIn, UsualOvershoot);

    /// <summary>Swings past the end, then settles.</summary>
    public static Ease BackOut => new(Curve.BackOut, UsualOvershoot);

    public Ease WithOvershoot(float overshoot) => new(_curve, overshoot);

    public float At(float t) =>
        _curve switch
        {
            _ when t <= 0f => 0f,
            _ when t >= 1f => 1f,
            Curve.QuadOut => t * (2f - t),
            Curve.BackIn => DrawBack(t),
            Curve.BackOut => 1f - DrawBack(1f - t),
            _ => t,
        };

    private float DrawBack(float t) => t * t * ((_overshoot + 1f) * t - _overshoot);
}
