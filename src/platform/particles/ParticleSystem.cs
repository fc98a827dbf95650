namespace Cranksprint.Platform.Particles;

/// <summary>
/// Emits and moves particles; the host draws them. <see cref="Play"/> and <see cref="Stop"/> also reach the systems on
/// the objects below. Deactivating the object clears it.
/// </summary>
public sealed class ParticleSystem : Component
{
    private const float PrewarmStep = 0.1f;

    // Effects must never shift the draws of the rules, so each system has dice of its own.
    private readonly Dice _dice = new(0);
    private Particle[] _particles = [];
    private int _count;
    private float? _emissionRate;
    private float _cycleTime;
    private float _owed;

    public required ParticleStyle Style { get; init; }

    /// <summary>Plays anew each time it is switched on.</summary>
    public bool PlaysOnEnable { get; init; }

    /// <summary>Particles a second.</summary>
    public float EmissionRate
    {
        get => _emissionRate ?? Style.Rate;
        set => _emissionRate = value;
    }

    public bool IsEmitting { get; private set; }

    /// <summary>True while it emits, and until its last particle has died.</summary>
    public bool IsPlaying => IsEmitting || _count > 0;

    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Starts a cycle. Living particles stay, so a burst can be played again and again.</summary>
    public void Play() => ForAll(Transform, static system => system.Begin());

    /// <summary>Stops emitting; living particles finish their lives.</summary>
    public void Stop() => ForAll(Transform, static system => system.IsEmitting = false);

    protected override void OnCreate() => _dice.Reseed((int)Serial);

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Begin();
        }
    }

    protected override void OnDisable() => (IsEmitting, _count) = (false, 0);

    // Late, so that particles are born where their emitter has been moved to in this frame.
    protected override void OnLateFrame()
    {
        if (IsEmitting && Style.IsPrewarmed && _count == 0 && _cycleTime == 0f)
        {
            for (var warmed = 0f; warmed < Style.Lifetime.Max; warmed += PrewarmStep)
            {
                Advance(PrewarmStep);
            }
        }

        Advance(Style.UsesRealTime ? Time.RealDelta : Time.Delta);
    }

    private static void ForAll(Transform root, Action<ParticleSystem> act)
    {
        if (root.Owner.Get<ParticleSystem>() is { } system)
        {
            act(system);
        }

        for (var i = 0; i < root.Children.Count; i++)
        {
            ForAll(root.Children[i], act);
        }
    }

    private void Begin() => (IsEmitting, _cycleTime) = (Owner.IsActiveInScene, 0f);

    private void Advance(float seconds)
    {
        var kept = MathF.Exp(-Style.Drag * seconds);
        for (var i = _count - 1; i >= 0; i--)
        {
            ref var particle = ref _particles[i];
            particle.Age += seconds / particle.Lifetime;
            particle.Velocity = (particle.Velocity - (Vector3.UnitY * Style.Gravity * seconds)) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age >= 1f)
            {
                particle = _particles[--_count];
            }
        }

        if (IsEmitting)
        {
            RunCycle(seconds);
        }
    }

    private void RunCycle(float seconds)
    {
        var until = _cycleTime + seconds;
        for (var i = 0; i < Style.Bursts.Count; i++)
        {
            if (Style.Bursts[i].Time >= _cycleTime && Style.Bursts[i].Time < until)
            {
                Emit(Style.Bursts[i].Count);
            }
        }

        _owed += EmissionRate * seconds;
        Emit((int)_owed);
        _owed %= 1f;
        _cycleTime = until < Style.Duration ? until : 0f;
        IsEmitting = until < Style.Duration || Style.Loops;
    }

    private void Emit(int count)
    {
        if (count > 0 && _particles.Length == 0)
        {
            _particles = new Particle[Style.Capacity];
        }

        for (; count > 0 && _count < _particles.Length; count--)
        {
            var particle = Style.Bear(_dice);
            if (!Style.IsLocal)
            {
                particle.Position = Transform.ToWorld(particle.Position);
                particle.Velocity = Vector3.TransformNormal(particle.Velocity, Transform.Matrix);
                particle.Size *= Transform.Scale.Y;
            }

            _particles[_count++] = particle;
        }
    }
}
