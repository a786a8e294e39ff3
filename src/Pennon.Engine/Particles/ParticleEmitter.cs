namespace Pennon.Engine.Particles;

/// <summary>
/// Leaves particles behind it in the world. A frame only notes where and when each was born; the rest follows from
/// that when somebody looks, so effects cost next to nothing without a window and draw no random numbers.
/// </summary>
public sealed class ParticleEmitter(ParticleStyle style) : Component, ILateUpdatable
{
    private readonly Birth[] _births = new Birth[(int)MathF.Ceiling(style.Rate * style.Lifetime) + 1];
    private int _born;
    private int _firstKept;
    private float _untilBirth;
    private Birth? _lastSeen;

    public ParticleStyle Style { get; } = style;
    public bool PlaysOnEnable { get; init; }
    public bool IsPlaying { get; private set; }
    public float StartSizeMin { get; set; } = style.SizeMin;
    public float StartSizeMax { get; set; } = style.SizeMax;

    /// <summary>The largest size at birth. Setting it keeps the smallest in proportion.</summary>
    public float StartSize
    {
        get => StartSizeMax;
        set
        {
            StartSizeMin = StartSizeMax > 0 ? StartSizeMin * value / StartSizeMax : value;
            StartSizeMax = value;
        }
    }

    public void Play()
    {
        if (IsPlaying)
            return;

        IsPlaying = true;
        _lastSeen = null;
    }

    /// <summary>Ends the births. The particles that are out live out their time.</summary>
    public void Stop() => IsPlaying = false;

    public void LateUpdate()
    {
        if (!IsPlaying || Style.Rate <= 0)
            return;

        var now = new Birth(Transform.Position, Clock.Time);
        if (_lastSeen is not { } before)
        {
            before = now;
            _untilBirth = 0;
        }

        // Births are spread along the frame's path, or a fast emitter would leave clumps.
        var passed = (float)(now.Time - before.Time);
        for (; _untilBirth <= passed; _untilBirth += 1 / Style.Rate)
        {
            var place = Vector3.Lerp(before.Place, now.Place, passed > 0 ? _untilBirth / passed : 1);
            _births[_born++ % _births.Length] = new Birth(place, before.Time + _untilBirth);
        }
        _untilBirth -= passed;
        _lastSeen = now;
    }

    /// <summary>Adds the living particles to the list, youngest first.</summary>
    public void Collect(List<Particle> particles)
    {
        if (Style.Rate <= 0 && IsPlaying)
            particles.Add(new Particle(Transform.Position, StartSizeMax, 1, 0));

        for (var number = _born - 1; number >= Math.Max(_firstKept, _born - _births.Length); number--)
        {
            var birth = _births[number % _births.Length];
            var age = (float)(Clock.Time - birth.Time);
            if (age >= Style.Lifetime)
                break;
            particles.Add(Grown(number, birth.Place, age));
        }
    }

    protected override void OnEnable()
    {
        Runtime.Current.Stage.Add(this);
        if (PlaysOnEnable)
            Play();
    }

    // A pooled object comes back somewhere else, and must not draw a streak from where it was.
    protected override void OnDisable()
    {
        Runtime.Current.Stage.Remove(this);
        Stop();
        _firstKept = _born;
    }

    private Particle Grown(int number, Vector3 birthplace, float age)
    {
        var life = age / Style.Lifetime;
        var (sin, cos) = MathF.SinCos(Chance(number, 0) * MathF.Tau);
        var scatter = new Vector3(cos, 0, sin) * (Style.Scatter * MathF.Sqrt(Chance(number, 1)));
        var rise = Vector3.Up * (Style.Rise * age * (0.5f + Chance(number, 2)));
        var size = float.Lerp(StartSizeMin, StartSizeMax, Chance(number, 3)) * float.Lerp(1, Style.Growth, life);
        var opacity = life < Style.FadeIn ? life / Style.FadeIn : (1 - life) / (1 - Style.FadeIn);
        return new Particle(birthplace + scatter + rise, size, opacity, Chance(number, 4));
    }

    private static float Chance(int number, int purpose)
    {
        var bits = (uint)(number * 5 + purpose + 1) * 0x9E3779B1;
        bits = (bits ^ (bits >> 15)) * 0x85EBCA77;
        return ((bits ^ (bits >> 13)) >> 8) / (float)(1 << 24);
    }

    private readonly record struct Birth(Vector3 Place, double Time);
}
