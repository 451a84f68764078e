namespace Zelvoria.Engine;

/// <summary>
/// A fixed-size cloud of camera-facing particles, simulated on scaled game time. Each time its object is shown it
/// starts over: the live particles go and the bursts fire again. Nothing is allocated once it has woken. Chances come
/// from the particles' own random source, never from the game's.
/// </summary>
public sealed partial class ParticleEmitter : Behaviour
{
    /// <summary>The most particles alive at once; later ones are not let out while it is full.</summary>
    [field: SerializeField] public int Capacity { get; set; } = 32;

    /// <summary>Seconds of one run; a looping emitter starts the next run at once.</summary>
    [field: SerializeField] public float Duration { get; set; } = 1;

    [field: SerializeField] public bool IsLooping { get; set; }

    /// <summary>Particles per second while a run lasts.</summary>
    [field: SerializeField] public float Rate { get; set; }

    [field: SerializeField] public ParticleBurst[] Bursts { get; set; } = [];

    [field: SerializeField] public EmitShape Shape { get; set; }

    [field: SerializeField] public float Radius { get; set; }

    /// <summary>How far from straight up a cone's particles may leave, in degrees.</summary>
    [field: SerializeField] public float ConeAngle { get; set; } = 25;

    /// <summary>Seconds a particle lives.</summary>
    [field: SerializeField] public FloatRange Life { get; set; } = new(1);

    [field: SerializeField] public FloatRange Speed { get; set; } = new(1);

    /// <summary>Width across, before <see cref="SizeOverLife"/> and the object's scale.</summary>
    [field: SerializeField] public FloatRange Size { get; set; } = new(1);

    /// <summary>Degrees per second. Particles that spin start at a random angle, the others upright.</summary>
    [field: SerializeField] public FloatRange Spin { get; set; }

    /// <summary>Added to every particle's start velocity, in the emitter's space: a drift, or lines streaming back.</summary>
    [field: SerializeField] public Vector3 StartVelocity { get; set; }

    /// <summary>Each particle takes one at random, times <see cref="ColorOverLife"/>; none leaves them white.</summary>
    [field: SerializeField] public Color[] StartColors { get; set; } = [];

    /// <summary>Downward pull, in units per second per second.</summary>
    [field: SerializeField] public float Gravity { get; set; }

    /// <summary>The share of its speed a particle loses per second.</summary>
    [field: SerializeField] public float Drag { get; set; }

    /// <summary>Colours spread evenly over a particle's life, alpha included; one key holds throughout.</summary>
    [field: SerializeField] public Color[] ColorOverLife { get; set; } = [Color.White];

    /// <summary>Size factors spread evenly over a particle's life.</summary>
    [field: SerializeField] public float[] SizeOverLife { get; set; } = [1];

    [field: SerializeField] public ParticleBlend Blend { get; set; }

    [field: SerializeField] public ParticleLook Look { get; set; }

    /// <summary>Lie in the emitter's X-Z plane instead of facing the camera: ripples and rings on the water.</summary>
    [field: SerializeField] public bool IsFlat { get; set; }

    /// <summary>How many seconds of flight a streak shows behind its particle.</summary>
    [field: SerializeField] public float StreakTime { get; set; } = 0.1f;

    /// <summary>
    /// True: particles stay where they were let out when the object moves (a trail). False: they move with it (an
    /// aura round a boat).
    /// </summary>
    [field: SerializeField] public bool IsWorldSpace { get; set; } = true;

    /// <summary>Let out particles from <see cref="Rate"/> and <see cref="Bursts"/>.</summary>
    public bool IsEmitting { get; private set; }

    public int ParticleCount => _count;

    /// <summary>The live particles, valid until the emitter next moves on.</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Seconds into the current run.</summary>
    public float RunTime => _runTime;

    private Particle[] _particles = [];
    private int _count;
    private float _runTime;
    private float _rateDebt;
    private int _nextBurst;

    /// <summary>Starts over: no particles, the run from its beginning.</summary>
    public void Play()
    {
        Warm();
        _count = 0;
        (_runTime, _rateDebt, _nextBurst) = (0, 0, 0);
        IsEmitting = true;
        EmitBursts();
    }

    /// <summary>Lets out no more; the live particles fly on to the end of their lives.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => _count = 0;

    /// <summary>Lets out particles at once, whether or not a run lasts.</summary>
    public void Emit(int count)
    {
        Warm();
        for (int i = 0; i < count && _count < _particles.Length; i++)
            Spawn();
    }

    /// <summary>Moves the cloud on; the frame loop does this with the scaled frame time.</summary>
    public void Advance(float deltaTime)
    {
        if (deltaTime <= 0)
            return;
        Simulate(deltaTime);
        if (IsEmitting)
            RunEmission(deltaTime);
    }

    protected override void Awake() => Warm();

    protected override void OnEnable()
    {
        Play();
        App.Host.Frame.Particles.Add(this);
    }

    protected override void OnDisable() => App.Host.Frame.Particles.Remove(this);

    protected override void Update() => Advance(App.Time.DeltaTime);

    private void Warm()
    {
        if (_particles.Length != Math.Max(Capacity, 0))
            _particles = new Particle[Math.Max(Capacity, 0)];
        _count = Math.Min(_count, _particles.Length);
    }
}
