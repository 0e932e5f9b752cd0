using System.Runtime.InteropServices;

namespace Murrel.Platform;

/// <summary>Sends out short-lived pictures or meshes: dust, sparks, bubbles, rain. Without a material they are soft dots.</summary>
public sealed partial class ParticleEmitter : Renderer
{
    private const float PrewarmStep = 0.1f;

    [NotCopied] private List<Particle>? particles;
    [NotCopied] private float cycleTime;
    [NotCopied] private float owed;
    [NotCopied] private bool burstIsDue;
    [NotCopied] private bool isEmitting;
    [NotCopied] private Vector3 lastPosition;
    [NotCopied] private Bounds reach;

    public ParticleEmitter() => CastsShadows = false;

    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Seconds of emission, after which it stops unless it loops.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>Starts as if it had been playing for a while.</summary>
    public bool Prewarms { get; set; }

    /// <summary>Particles sent out at once at the start of each cycle.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles for each metre that the emitter moves, for trails.</summary>
    public float RatePerMetre { get; set; }

    public int MostParticles { get; set; } = 500;

    public EmitterShape Shape { get; set; }

    /// <summary>Whether particles are carried along with the emitter instead of staying behind in the world.</summary>
    public bool IsLocal { get; set; }

    public Spread Lifetime { get; set; } = 1;

    public Spread Speed { get; set; } = 1;

    /// <summary>Across, in metres; for a mesh, its scale.</summary>
    public Spread Size { get; set; } = 0.2f;

    /// <summary>At birth, in degrees.</summary>
    public Spread Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>Each particle takes one of these at random, or white; <see cref="Renderer.Tint"/> colours them all.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>Metres a second squared, downward; negative for smoke and bubbles.</summary>
    public float Gravity { get; set; }

    /// <summary>How fast speed is lost: 3 leaves a twentieth after a second.</summary>
    public float Drag { get; set; }

    /// <summary>A steady velocity added to every particle's own.</summary>
    public Vector3 Drift { get; set; }

    /// <summary>Metres a second of wandering from side to side, for leaves, snow and fireflies.</summary>
    public float Flutter { get; set; }

    /// <summary>True while it sends out particles.</summary>
    public bool IsPlaying => isEmitting;

    /// <summary>True while it plays or any of its particles lives.</summary>
    public bool IsAlive => isEmitting || ParticleCount > 0;

    public int ParticleCount => particles?.Count ?? 0;

    public override Bounds Bounds => ParticleCount == 0 ? new(Object.Position, Object.Position) : reach.Transformed(ToWorld);

    private Span<Particle> Living => CollectionsMarshal.AsSpan(particles);

    /// <summary>From the space that the particles move in.</summary>
    private Matrix4x4 ToWorld =>
        IsLocal ? Matrix4x4.CreateFromQuaternion(Object.Rotation) * Matrix4x4.CreateTranslation(Object.Position) : Matrix4x4.Identity;

    /// <summary>Starts a cycle, unless it is already looping. The burst comes late in the frame, from where it then is.</summary>
    public void Play()
    {
        if (isEmitting && Loops)
            return;
        (isEmitting, burstIsDue, cycleTime) = (true, true, -1);
    }

    /// <summary>Sends out no more; those in the air live out their lives.</summary>
    public void Stop() => isEmitting = false;

    public void Clear() => particles?.Clear();

    /// <summary>Sends out particles now, playing or not.</summary>
    public void Emit(int count) => Emit(count, Object.Position);

    /// <summary>Sends out particles as if the emitter stood elsewhere, so that one emitter can serve a whole scene.</summary>
    public void Emit(int count, Vector3 position, Color? color = null)
    {
        particles ??= [];
        var fromWorld = IsLocal ? Object.Rotation.Inverted : Quaternion.Identity;
        var origin = IsLocal ? Vector3.Transform(position - Object.Position, fromWorld) : position;
        for (var i = 0; i < count && particles.Count < MostParticles; i++)
        {
            var (place, direction) = Shape.Draw();
            var particle = NewParticle(color);
            particle.Position = origin + Vector3.Transform(Vector3.TransformNormal(place, Object.WorldMatrix), fromWorld);
            particle.Velocity = (IsLocal ? direction : Vector3.Transform(direction, Object.Rotation)) * Speed.Draw();
            reach = particles.Count == 0 ? BoxOf(particle) : reach.Including(BoxOf(particle));
            particles.Add(particle);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    protected override void OnLateFrame()
    {
        if (isEmitting && cycleTime < 0)
            Begin();
        Advance(Time.Delta);
    }

    private void Begin()
    {
        (cycleTime, owed, lastPosition) = (0, 0, Object.Position);
        if (!Prewarms)
            return;
        for (var time = 0f; time < Lifetime.Max; time += PrewarmStep)
            Advance(PrewarmStep);
    }

    private void Advance(float seconds)
    {
        if (ParticleCount > 0)
            MoveParticles(seconds);
        if (isEmitting)
            EmitDue(seconds);
    }

    private void EmitDue(float seconds)
    {
        if (burstIsDue)
            Emit(Burst);
        burstIsDue = false;

        var position = Object.Position;
        owed += Rate * seconds + RatePerMetre * Vector3.Distance(lastPosition, position);
        var due = (int)MathF.Min(owed, MostParticles);
        for (var i = 1; i <= due; i++)
            Emit(1, Maths.Lerp(lastPosition, position, (float)i / due));
        (owed, lastPosition) = (owed % 1, position);

        cycleTime += seconds;
        if (cycleTime >= Duration)
            (cycleTime, burstIsDue, isEmitting) = (0, Loops, Loops);
    }

    private void MoveParticles(float seconds)
    {
        var fall = (IsLocal ? Vector3.Transform(Vector3.UnitY, Object.Rotation.Inverted) : Vector3.UnitY) * (-Gravity * seconds);
        var kept = MathF.Exp(-Drag * seconds);
        var all = Living;
        var count = 0;
        foreach (ref var particle in all)
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
                continue;
            particle.Velocity = (particle.Velocity + fall) * kept;
            particle.Position += (particle.Velocity + Drift + Wander(particle)) * seconds;
            particle.Angle += particle.Spin * seconds;
            reach = count == 0 ? BoxOf(particle) : reach.Including(BoxOf(particle));
            all[count++] = particle;
        }

        CollectionsMarshal.SetCount(particles!, count);
    }

    private Vector3 Wander(in Particle particle) => Flutter == 0
        ? default
        : Vector3.Sin(new Vector3(2.3f, 1.7f, 1.9f) * (particle.Age + particle.Phase)) * new Vector3(1, 0.4f, 1) * Flutter;

    private Bounds BoxOf(in Particle particle) =>
        Bounds.Around(particle.Position, new Vector3(2 * particle.Size + Stretch * particle.Velocity.Length()));

    private Particle NewParticle(Color? color) => new()
    {
        Color = color ?? (Colors.Length == 0 ? Color.White : Colors[Rng.Looks.Range(0, Colors.Length)]),
        Lifetime = MathF.Max(Lifetime.Draw(), float.Epsilon),
        Size = Size.Draw(),
        Angle = Angle.Draw(),
        Spin = Spin.Draw(),
        Phase = Rng.Looks.Range(0f, 100f),
    };
}
