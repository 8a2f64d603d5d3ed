using Tolvane.Engine.Rendering;

namespace Tolvane.Engine.Particles;

/// <summary>
/// Lets out small camera-facing pictures that live a while, move, fall, shrink and fade: hearts, sparks, smoke, splashes.
/// Each system has fixed-size pools and its own seeded generator, so a run allocates nothing and repeats exactly.
/// </summary>
public sealed partial class ParticleSystem : FlatRenderer
{
    private int maxParticles = 200;

    /// <summary>The seconds of one run, during which it lets particles out.</summary>
    public float Duration
    {
        get;
        set => field = value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), "A run lasts some time.");
    } = 5f;

    /// <summary>Whether a run begins again as soon as it ends.</summary>
    public bool Looping { get; set; } = true;

    /// <summary>Seconds between Play and the first particle.</summary>
    public float StartDelay { get; set; }

    /// <summary>Particles let out each second while emitting.</summary>
    public float Rate { get; set; } = 10f;

    public Burst[] Bursts { get; set; } = [];

    /// <summary>The switch for letting out new particles; off, the live ones still finish.</summary>
    public bool EmissionEnabled { get; set; } = true;

    /// <summary>Starts playing each time it becomes active, as when spawned or shown.</summary>
    public bool PlayOnEnable { get; set; } = true;

    public FloatRange StartLifetime { get; set; } = 1f;

    /// <summary>Metres per second along the shape's direction.</summary>
    public FloatRange StartSpeed { get; set; } = 1f;

    /// <summary>Width in metres.</summary>
    public FloatRange StartSize { get; set; } = 0.1f;

    /// <summary>Degrees, anticlockwise as the camera sees it.</summary>
    public FloatRange StartRotation { get; set; } = 0f;

    /// <summary>Degrees per second.</summary>
    public FloatRange RotationSpeed { get; set; } = 0f;

    public ColorRange StartColor { get; set; } = Color.White;

    /// <summary>Acceleration in world space, metres per second squared; (0, -9.81, 0) falls as things do.</summary>
    public Vector3 Gravity { get; set; }

    /// <summary>The share of its speed a particle loses each second.</summary>
    public float Drag { get; set; }

    /// <summary>Multiplies the start colour over each particle's life.</summary>
    public Color[] ColorOverLife { get; set; } = [];

    /// <summary>Multiplies the start size over each particle's life.</summary>
    public float[] SizeOverLife { get; set; } = [];

    public EmitterShape Shape { get; set; } = EmitterShape.Cone;

    public float Radius { get; set; } = 0.1f;

    /// <summary>The cone's half angle in degrees.</summary>
    public float Angle { get; set; } = 20f;

    public Vector3 BoxSize { get; set; } = Vector3.One;

    public SimulationSpace Space { get; set; } = SimulationSpace.Local;

    public BlendMode Blend { get; set; } = BlendMode.Alpha;

    /// <summary>The picture of one particle, or null for a soft dot.</summary>
    public Texture? Texture { get; set; }

    /// <summary>
    /// Where each new particle of a world-space system lands: given the point it sets off from, the height below which it
    /// is gone, as rain that ends on the first roof under the cloud. Unset, particles fall as far as they live.
    /// </summary>
    public Func<Vector3, float>? Landing { get; set; }

    /// <summary>The seed of its generator; 0 takes the next of the world's.</summary>
    public int Seed { get; set; }

    /// <summary>At most this many live at once; more are not let out.</summary>
    public int MaxParticles
    {
        get => maxParticles;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            if (value == maxParticles) return;
            maxParticles = value;
            Resize();
        }
    }

    /// <summary>Between Play and Stop, or until a run that does not loop has ended and its particles have gone.</summary>
    [field: NotCopied]
    public bool IsPlaying { get; private set; }

    /// <summary>Whether it is letting out new particles now.</summary>
    public bool IsEmitting => IsPlaying && EmissionEnabled && !runEnded && delayLeft <= 0f;

    public int ParticleCount => count;

    /// <summary>Starts a run; while one is going this does nothing.</summary>
    public void Play()
    {
        if (IsPlaying) return;
        IsPlaying = true;
        runEnded = false;
        (runTime, delayLeft, owed) = (0f, StartDelay, 0f);
        rng ??= new Rng(Seed != 0 ? Seed : ParticleWorld.Current.NextSeed());
        if (particles.Length != maxParticles) Resize();
    }

    /// <summary>Lets out no more; those alive live out their lives.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Removes every live particle at once.</summary>
    public void Clear() => count = 0;

    private protected override void Register()
    {
        base.Register();
        ParticleWorld.Current.Systems.Add(this);
        if (PlayOnEnable) Play();
    }

    private protected override void Unregister()
    {
        base.Unregister();
        ParticleWorld.Current.Systems.Remove(this);
        Stop();
        Clear();
    }
}
