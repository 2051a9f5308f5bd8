using System.Buffers;

namespace Engine;

/// <summary>Plays an effect made of <see cref="Emitter"/>s, at its object's place, turn and scale.</summary>
public sealed class ParticleSystem : ShapeRenderer, IRenewable
{
    // Looks only: drawing from the game's generator would let an effect change what happens.
    private static readonly Rng dice = new(1);

    public Emitter[] emitters = [];
    public bool playOnEnable = true;
    public ParticleEnding ending;

    /// <summary>Seconds from <see cref="Play"/> to the first emission.</summary>
    public float startDelay;

    /// <summary>Runs on real time, whatever the time scale.</summary>
    public bool unscaledTime;

    private Particle[] particles = [];
    private float? clock;

    static ParticleSystem() => FrameLoop.Hook(FramePhase.Effects, StepAll);

    /// <summary>From <see cref="Play"/> until the last particle is gone.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsEmitting { get; private set; }

    public int ParticleCount { get; private set; }

    /// <summary>Emits from the beginning, at the end of this frame. Particles that are in the air fly on.</summary>
    public void Play() => (IsPlaying, IsEmitting, clock) = (true, true, null);

    /// <summary>Emits no more, and lets the particles that are in the air live out their time.</summary>
    public void Stop() => IsEmitting = false;

    /// <summary>Takes every particle away at once.</summary>
    public void Clear() => Reserve(ParticleCount = 0);

    /// <summary>The particles are gone and the clock stopped already: a copy is renewed only once it is switched off.</summary>
    void IRenewable.Renew(Component fresh)
    {
        var effect = (ParticleSystem)fresh;
        (emitters, playOnEnable, ending, startDelay, unscaledTime) =
            (effect.emitters, effect.playOnEnable, effect.ending, effect.startDelay, effect.unscaledTime);
        RenewLook(effect);
        clock = null;
    }

    internal override void Emit(ShapeBatch batch, in Viewpoint viewpoint)
    {
        foreach (ref readonly var particle in particles.AsSpan(0, ParticleCount))
        {
            var (emitter, progress) = (particle.Emitter, particle.Age / particle.Life);
            var position = emitter.Attached ? Transform.Position + Transform.Rotation * particle.Position : particle.Position;
            var matrix = Matrix4x4.CreateScale(MathF.Max(particle.Size * emitter.Growth(progress), 1e-4f))
                * Matrix4x4.CreateFromQuaternion(TurnOf(particle, viewpoint))
                * Matrix4x4.CreateTranslation(position);
            batch.AddMesh(emitter.Mesh, matrix, particle.Color * Color.Lerp(Color.White, emitter.Fade, progress) * tint, emitter.Material);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (playOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (IsPlaying, IsEmitting) = (false, false);
        Clear();
    }

    /// <summary>Backward, since an effect that ends may leave the list.</summary>
    private static void StepAll()
    {
        for (var i = All.Length - 1; i >= 0; i--)
        {
            if (i < All.Length && Effects[i] && All[i] is ParticleSystem { IsPlaying: true } effect)
                effect.Step();
        }
    }

    private void Step()
    {
        var seconds = unscaledTime ? Time.UnscaledDelta : Time.Delta;
        Advance(seconds);
        if (IsEmitting)
            Throw(seconds);

        if (!IsEmitting && ParticleCount == 0)
            Finish();
    }

    private static float Draw(Spread spread) => spread.At(dice.Value());

    private static Vector3 Within(float degrees, Vector3 direction)
    {
        var z = float.Lerp(1, MathF.Cos(degrees * Maths.DegToRad), dice.Value());
        return Quaternion.LookRotation(direction) * new Vector3(dice.OnUnitCircle() * MathF.Sqrt(1 - z * z), z);
    }

    private Quaternion TurnOf(in Particle particle, in Viewpoint viewpoint) => particle.Emitter.Facing switch
    {
        Facing.Camera => viewpoint.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, particle.Angle),
        Facing.Effect => Transform.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, particle.Angle),
        Facing.Motion => Quaternion.LookRotation(particle.Velocity),
        _ => Quaternion.CreateFromAxisAngle(particle.Axis, particle.Angle),
    };

    private void Advance(float seconds)
    {
        for (var i = ParticleCount - 1; i >= 0; i--)
        {
            if (!particles[i].Advance(seconds))
                particles[i] = particles[--ParticleCount];
        }
    }

    private void Throw(float seconds)
    {
        var before = clock ?? float.NegativeInfinity;
        var now = clock + seconds ?? -startDelay;
        (clock, IsEmitting) = (now, false);
        foreach (var emitter in emitters)
        {
            for (var count = emitter.CountBy(now) - emitter.CountBy(before); count > 0; count--)
                Add(Create(emitter));

            IsEmitting |= now < emitter.Delay + emitter.Duration;
        }
    }

    private Particle Create(Emitter emitter)
    {
        var way = Within(emitter.Cone, emitter.Direction);
        var scale = Transform.LocalToWorld.X.Length();
        way = scale * (emitter.Attached ? way : Transform.Rotation * way);
        return new Particle
        {
            Emitter = emitter,
            Position = way * Draw(emitter.Radius) + (emitter.Attached ? Vector3.Zero : Transform.Position),
            Velocity = way * Draw(emitter.Speed),
            Axis = dice.OnUnitSphere(),
            Color = dice.Pick(emitter.Colors),
            Size = scale * Draw(emitter.Size),
            Angle = dice.Value() * MathF.Tau,
            Spin = Draw(emitter.Spin) * Maths.DegToRad,
            Life = Draw(emitter.Life),
        };
    }

    private void Add(in Particle particle)
    {
        if (ParticleCount == particles.Length)
            Reserve(Math.Max(16, ParticleCount * 2));

        particles[ParticleCount++] = particle;
    }

    private void Reserve(int capacity)
    {
        var old = particles;
        particles = ArrayPool<Particle>.Shared.Rent(capacity);
        old.AsSpan(0, ParticleCount).CopyTo(particles);
        ArrayPool<Particle>.Shared.Return(old);
    }

    private void Finish()
    {
        IsPlaying = false;
        if (ending == ParticleEnding.Destroy)
            Owner.Destroy();
        else if (ending == ParticleEnding.Deactivate)
            Owner.SetActive(false);
    }
}
