namespace Mokko.Engine;

public sealed partial class Particles
{
    private const int MostParticles = 1000;

    // Chance of their own, so that an effect more or less does not change what the game draws next.
    private readonly Random random = Host.Current.Get<ParticleChance>().Random;
    private readonly List<Particle> live = [];
    private bool isEmitting;
    private bool isBurstDue;
    private float elapsed;
    private float owed;

    /// <summary>A particle reached the <see cref="Target"/>.</summary>
    public event Action? Arrived;

    /// <summary>Nothing more comes, and the last particle has gone.</summary>
    public event Action? Finished;

    public int Count => live.Count;
    public bool IsPlaying { get; private set; }

    /// <summary>Starts emitting from the beginning; particles in the air stay.</summary>
    public void Play()
    {
        IsPlaying = isEmitting = isBurstDue = true;
        (elapsed, owed, travelled) = (-Delay, 0, 0);
    }

    /// <summary>Stops emitting; particles in the air live on.</summary>
    public void Stop() => isEmitting = false;

    /// <summary>Removes the particles in the air.</summary>
    public void Clear()
    {
        if (live.Count > 0) Invalidate();
        live.Clear();
    }

    /// <summary>Throws this many at once.</summary>
    public void Emit(int count)
    {
        IsPlaying = true;
        FollowNode();
        for (var i = 0; i < count && live.Count < MostParticles; i++) live.Add(NewParticle());
    }

    protected override void OnEnable()
    {
        if (AutoPlay) Play();
    }

    protected override void OnDisable()
    {
        IsPlaying = isEmitting = false;
        Clear();
        // Enabled again, it has not travelled to wherever it is then.
        lastTravel = default;
    }

    private void RunEmission(float seconds)
    {
        (var moved, travelled) = (travelled, 0);
        elapsed += seconds;
        if (elapsed < 0) return;
        if (isBurstDue) Emit(Burst);
        isBurstDue = false;
        var overrun = Duration > 0 ? Math.Max(elapsed - Duration, 0) : 0;
        owed += Rate * (Math.Min(seconds, elapsed) - (Loop ? 0 : overrun)) + RateOverDistance * moved;
        Emit((int)owed);
        owed %= 1;
        if (Loop && overrun > 0) (elapsed, isBurstDue) = (overrun % Duration, true);
        else if (!Loop || Duration <= 0) isEmitting = (Rate > 0 || RateOverDistance > 0) && overrun == 0;
    }

    private Particle NewParticle()
    {
        var heading = float.DegreesToRadians(Direction + Spread * (random.NextSingle() - 0.5f));
        return new Particle
        {
            Position = Node.Rect.At(new Vector2(random.NextSingle(), random.NextSingle())),
            Velocity = new Vector2(MathF.Cos(heading), MathF.Sin(heading)) * Pick(Speed),
            Lifetime = Math.Max(Pick(Lifetime), 0.001f),
            Size = Pick(StartSize),
            Spin = Pick(Spin),
            Angle = Spin == Vector2.Zero ? 0 : 360 * random.NextSingle(),
            Tint = Colors.Length == 0 ? Color.White : Colors[random.Next(Colors.Length)],
        };
    }

    private float Pick(Vector2 range) => float.Lerp(range.X, range.Y, random.NextSingle());

    private sealed class ParticleChance
    {
        public Random Random { get; } = new(1);
    }
}
