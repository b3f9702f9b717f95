namespace TorvanX.Engine;

/// <summary>Throws out small pictures that face the camera, move with its object and fade, in scaled time.</summary>
public sealed class ParticleEffect : Component
{
    private const float Variety = 0.35f;  // how much slower and smaller than set a particle may be
    private const float FastestSpin = 6;  // radians a second

    private Particle[] _particles = [];
    private int _count;
    private float _elapsed;
    private float _owed;

    /// <summary>Seconds of emission, or of one round of it when it loops.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }
    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>Particles at the start of each round.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds that each particle lives.</summary>
    public float Lifetime { get; init; } = 0.6f;

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Moves each birthplace this far out, onto a ring around <see cref="Direction"/>.</summary>
    public float RingRadius { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees by which a particle may stray from <see cref="Direction"/>; 180 is any way.</summary>
    public float Spread { get; init; } = 180;

    public float Speed { get; init; } = 3;

    /// <summary>Units a second squared; negative makes particles rise.</summary>
    public float Gravity { get; init; }

    public ParticleShape Shape { get; init; }

    /// <summary>A particle's width at birth, in world units.</summary>
    public float Size { get; init; } = 0.3f;

    /// <summary>Its width at death, as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The length of a streak, in world units.</summary>
    public float StreakLength { get; init; } = 2;

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Whether new particles are being born.</summary>
    public bool IsPlaying { get; private set; }

    internal ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    private static float Roll => Runtime.Current.Rendering.Random.NextSingle();

    /// <summary>Starts a round; a loop that is playing goes on as it is.</summary>
    public void Play()
    {
        if (IsPlaying && Loops)
            return;

        IsPlaying = true;
        _elapsed = 0;
        _owed = Burst;
    }

    /// <summary>Ends the emission; the particles in the air live out their time.</summary>
    public void Stop() => IsPlaying = false;

    protected override void OnCreate()
    {
        var burstsAlive = 1 + (int)MathF.Ceiling(Lifetime / Duration);
        _particles = new Particle[Burst * burstsAlive + (int)MathF.Ceiling(Rate * Lifetime) + 1];
    }

    protected override void OnEnable()
    {
        Runtime.Current.Rendering.Effects.Add(this);
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Runtime.Current.Rendering.Effects.Remove(this);
        Stop();
        _count = 0;
    }

    protected override void OnLateFrame()
    {
        Move(Time.Delta);
        if (IsPlaying)
            Emit(Time.Delta);
    }

    private void Move(float seconds)
    {
        for (var i = _count - 1; i >= 0; i--)
        {
            ref var particle = ref _particles[i];
            particle.Age += seconds / Lifetime;
            particle.Velocity.Y -= Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age >= 1)
                particle = _particles[--_count];
        }
    }

    private void Emit(float seconds)
    {
        for (_owed += Rate * seconds; _owed >= 1; _owed--)
        {
            if (_count < _particles.Length)
                _particles[_count++] = NewParticle();
        }

        _elapsed += seconds;
        if (_elapsed < Duration)
            return;

        _elapsed -= Duration;
        _owed += Burst;
        IsPlaying = Loops;
    }

    private Particle NewParticle()
    {
        var ahead = Vector3.Normalize(Direction);
        var aside = Vector3.Normalize(Vector3.Cross(ahead, MathF.Abs(ahead.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        var outward = Vector3.Transform(aside, Quaternion.CreateFromAxisAngle(ahead, Roll * MathF.Tau));
        var cosine = float.Lerp(1, MathF.Cos(float.DegreesToRadians(Spread)), Roll);
        var heading = ahead * cosine + outward * MathF.Sqrt(MathF.Max(0, 1 - cosine * cosine));
        return new Particle
        {
            Position = (new Vector3(Roll, Roll, Roll) - new Vector3(0.5f)) * Area + outward * RingRadius,
            Velocity = heading * Speed * (1 - Variety * Roll),
            Color = Colors[(int)(Roll * Colors.Count)],
            Size = Size * (1 - Variety * Roll),
            Angle = Roll * MathF.Tau,
            Spin = (2 * Roll - 1) * FastestSpin,
        };
    }
}
