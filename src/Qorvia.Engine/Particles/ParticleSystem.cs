namespace Qorvia.Engine;

/// <summary>Emits and moves small pictures: smoke, sparks, petals. Without a material they are blended by their alpha.</summary>
public sealed class ParticleSystem : QuadRenderer
{
    private const float PrewarmStep = 0.1f;

    // Its own sequence, so that decoration never changes what chance decides in the game.
    private static Random _random = new(0);

    private Mote[] _motes = [];
    private Particle[] _particles = [];
    private int _count;

    // The particles as last worked out, with what they were worked out from: the cameras of one frame each ask for them.
    private int _steps;
    private int _builtAtStep = -1;
    private Matrix4x4 _builtFor;
    private float _age;
    private float _owed;
    private float _warmUpLeft;
    private bool _isEmitting;

    static ParticleSystem() => App.OnShutdown(() => _random = new(0));

    /// <summary>The picture of a particle; null is a soft round dot.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>The seconds for which it emits, or between two bursts when it loops.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; } = true;

    public bool PlaysWhenEnabled { get; set; } = true;

    /// <summary>Starts as if it had been running for a whole lifetime.</summary>
    public bool Prewarm { get; set; }

    public int MaxParticles { get; set; } = 100;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; } = 10;

    /// <summary>Particles emitted at once, at the start of each duration.</summary>
    public int Burst { get; set; }

    /// <summary>The size of the box, centred on its object, in which particles are born.</summary>
    public Vector3 Area { get; set; }

    /// <summary>Whether particles travel with its object, rather than staying behind in the world.</summary>
    public bool IsLocal { get; set; } = true;

    public Spread Lifetime { get; set; } = 1;

    public Vector3 Velocity { get; set; } = Vector3.UnitY;

    /// <summary>Along each axis, the most speed that is added in a random direction.</summary>
    public Vector3 Scatter { get; set; }

    public Vector3 Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>How far particles drift to and fro, like falling leaves.</summary>
    public float Flutter { get; set; }

    public Spread Size { get; set; } = 0.3f;

    public Spread StartAngle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    public Curve SizeOverLife { get; set; } = Curve.Constant(1);

    public Curve AlphaOverLife { get; set; } = Curve.Linear((0, 0), (0.15f, 1), (0.7f, 1), (1, 0));

    public bool IsPlaying => _isEmitting || _count > 0;

    /// <summary>The box that its particles can reach, taken generously.</summary>
    public override Bounds LocalBounds
    {
        get
        {
            var life = Lifetime.Max;
            var reach = ((Vector3.Abs(Velocity) + Scatter) * life) + (Vector3.Abs(Gravity) * life * life / 2);
            return new Bounds(Vector3.Zero, Area + (2 * reach) + new Vector3(2 * (Flutter + (2 * Size.Max))));
        }
    }

    /// <summary>The living particles, worked out anew on each read.</summary>
    public ReadOnlySpan<Particle> Particles
    {
        get
        {
            var toWorld = IsLocal ? Transform.WorldMatrix : Matrix4x4.Identity;
            if (_builtAtStep == _steps && _builtFor == toWorld)
            {
                return _particles.AsSpan(0, _count);
            }

            (_builtAtStep, _builtFor) = (_steps, toWorld);
            var scale = MathF.Abs(Transform.WorldScale.X);
            for (var i = 0; i < _count; i++)
            {
                ref readonly var mote = ref _motes[i];
                var life = mote.Age / mote.Lifetime;
                _particles[i] = new Particle(
                    Vector3.Transform(mote.Position + FlutterOf(mote), toWorld),
                    mote.Size * SizeOverLife.Evaluate(life) * scale,
                    mote.Angle + (mote.Spin * mote.Age),
                    mote.Color.WithAlpha(mote.Color.a * AlphaOverLife.Evaluate(life)));
            }

            return _particles.AsSpan(0, _count);
        }
    }

    /// <summary>Starts emitting, in this system and in those on the active objects below it.</summary>
    public void Play() => GetAllInChildren<ParticleSystem>().ForEach(static system => system.Begin());

    public override void AddQuads(WorldQuadList quads)
    {
        var region = Sprite is null ? default : quads.Resolve(Sprite, Transform.Position, Size.Max * Transform.WorldScale.X);
        var shape = Sprite is null ? Vector2.One : Sprite.Size / MathF.Max(Sprite.Size.X, Sprite.Size.Y);
        foreach (var particle in Particles)
        {
            quads.AddBillboard(particle.Position, shape * particle.Size, particle.Angle, particle.Color, region);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysWhenEnabled)
        {
            Begin();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (_count, _isEmitting) = (0, false);
        _steps++;
    }

    protected override void OnLateUpdate()
    {
        // Warming up waits for the first frame, by when whoever made the object has put it in its place.
        for (; _warmUpLeft > 0; _warmUpLeft -= PrewarmStep)
        {
            Step(PrewarmStep);
        }

        Step(Time.Delta);
    }

    private static float Next() => _random.NextSingle();

    private static Vector3 NextInCube() => new(Next() - 0.5f, Next() - 0.5f, Next() - 0.5f);

    private void Begin()
    {
        Array.Resize(ref _motes, MaxParticles);
        Array.Resize(ref _particles, MaxParticles);
        (_count, _age, _owed, _isEmitting) = (Math.Min(_count, MaxParticles), 0, Burst, true);
        _steps++;
        _warmUpLeft = Prewarm ? Lifetime.Max : 0;
    }

    private void Step(float seconds)
    {
        _steps++;
        var keptSpeed = MathF.Max(0, 1 - (Drag * seconds));
        for (var i = _count - 1; i >= 0; i--)
        {
            ref var mote = ref _motes[i];
            mote.Age += seconds;
            mote.Velocity = (mote.Velocity + (Gravity * seconds)) * keptSpeed;
            mote.Position += mote.Velocity * seconds;
            if (mote.Age >= mote.Lifetime)
            {
                mote = _motes[--_count];
            }
        }

        if (_isEmitting)
        {
            EmitFor(seconds);
        }
    }

    private void EmitFor(float seconds)
    {
        for (_owed += Rate * seconds; _owed >= 1; _owed--)
        {
            if (_count < _motes.Length)
            {
                _motes[_count++] = NewMote();
            }
        }

        _age += seconds;
        if (_age >= Duration)
        {
            _age -= Duration;
            _owed += Burst;
            _isEmitting = Loops;
        }
    }

    private Mote NewMote()
    {
        var position = NextInCube() * Area;
        var velocity = Velocity + (NextInCube().Normalized() * Scatter * MathF.Sqrt(Next()));
        return new Mote
        {
            Position = IsLocal ? position : Transform.TransformPoint(position),
            Velocity = IsLocal ? velocity : Transform.Rotation.Rotate(velocity),
            Lifetime = Lifetime.At(Next()),
            Size = Size.At(Next()),
            Angle = StartAngle.At(Next()),
            Spin = Spin.At(Next()),
            Phase = Next() * MathF.Tau,
            Color = Colors[_random.Next(Colors.Length)],
        };
    }

    private Vector3 FlutterOf(in Mote mote) => Flutter == 0
        ? Vector3.Zero
        : new Vector3(MathF.Sin(mote.Phase + (mote.Age * 1.7f)), 0, MathF.Cos((2 * mote.Phase) + (mote.Age * 1.3f))) * Flutter * MathF.Min(mote.Age, 1);

    private struct Mote
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Angle;
        public float Spin;
        public float Phase;
        public Color Color;
    }
}
