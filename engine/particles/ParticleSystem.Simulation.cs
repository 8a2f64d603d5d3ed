/*
 * Simulates the particles that the drawing half of the class turns into squares. Each Advance ages
 * and moves the live ones, lets out new ones while the system plays, and then measures the world
 * bounds. The live particles are the first count entries of one fixed-size array; a dead one is
 * overwritten by the last, so their order means nothing. Resize sets the array's length, and Spawn
 * does nothing until rng is set.
 */
using System.Runtime.InteropServices;

namespace Tolvane.Engine.Particles;

public sealed partial class ParticleSystem
{
    [NotCopied]
    private Particle[] particles = [];
    [NotCopied]
    private int count;
    /// <summary>
    /// Sort keys and indices for drawing, kept as long as the particle array because sorting fills
    /// one entry for each live particle.
    /// </summary>
    [NotCopied]
    private float[] depths = [];
    [NotCopied]
    private int[] order = [];
    [NotCopied]
    private Rng? rng;
    /// <summary>
    /// Seconds into the current run, seconds left before emission starts, and the fraction of a
    /// particle carried over between steps.
    /// </summary>
    [NotCopied]
    private float runTime, delayLeft, owed;
    [NotCopied]
    private bool runEnded;
    [NotCopied]
    private Bounds bounds = Bounds.Empty;

    /// <summary>One live particle, in the node's space or the world's as <see cref="Space"/> says.</summary>
    [StructLayout(LayoutKind.Auto)]
    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Lifetime;
        public float Floor;
        public float Size;
        public float Rotation;
        public float Spin;
        public Color Color;
    }

    /// <summary>Ages, moves and lets out particles for one step of <paramref name="delta"/> seconds.</summary>
    internal void Advance(float delta)
    {
        // Moving comes before emission, so a new particle is first aged in the step after its
        // birth.
        AgeAndMove(delta);
        if (IsPlaying) RunEmission(delta);
        // A run that has ended still counts as playing until its last particle is gone.
        if (IsPlaying && runEnded && count == 0) IsPlaying = false;
        bounds = MeasureBounds();
    }

    private void AgeAndMove(float delta)
    {
        // Local particles move in the node's space, so gravity is turned into that space to keep
        // pulling the same way in the world.
        var gravity = Space == SimulationSpace.World ? Gravity : Vector3.TransformNormal(Gravity, Node.WorldMatrix.Inverted);
        // Held at zero so that strong drag stops a particle instead of reversing it: Drag 2 over
        // 0.6 s would give -0.2.
        var keep = MathF.Max(0f, 1f - Drag * delta);
        for (var i = 0; i < count; i++)
        {
            ref var particle = ref particles[i];
            particle.Age += delta;
            if (particle.Age >= particle.Lifetime)
            {
                // The last live particle fills the gap, and stepping i back makes the loop treat
                // it in this same step.
                particles[i--] = particles[--count];
                continue;
            }
            particle.Velocity = (particle.Velocity + gravity * delta) * keep;
            particle.Position += particle.Velocity * delta;
            if (particle.Position.Y < particle.Floor)
            {
                particles[i--] = particles[--count];
                continue;
            }
            particle.Rotation += particle.Spin * delta;
        }
    }

    private void RunEmission(float delta)
    {
        if (delayLeft > 0f)
        {
            delayLeft -= delta;
            if (delayLeft > 0f) return;
            // Emission gets only the time left after the delay: with 0.1 s to wait and a step of
            // 0.25 s, 0.15 s remain.
            delta = -delayLeft;
        }
        if (runEnded) return;

        var (from, to) = (runTime, runTime + delta);
        if (EmissionEnabled)
        {
            // Whole particles are let out and the rest is carried on: Rate 10 over 0.25 s owes
            // 2.5, so 2 come now and 0.5 waits.
            owed += Rate * delta;
            var due = (int)owed;
            owed -= due;
            // Stops at Duration, as time beyond it belongs to the next run, whose bursts are fired
            // after the wrap below.
            FireBursts(from, MathF.Min(to, Duration));
            Spawn(due);
        }
        runTime = to;
        if (runTime < Duration) return;
        if (!Looping)
        {
            runEnded = true;
            return;
        }
        // With Duration 2, a step from 1.9 to 2.2 leaves runTime at 0.2, and bursts from 0 up to
        // 0.2 follow.
        runTime -= Duration;
        if (EmissionEnabled) FireBursts(0f, runTime);
    }

    /// <summary>Bursts due from <paramref name="from"/> (included) to <paramref name="to"/> (not).</summary>
    private void FireBursts(float from, float to)
    {
        foreach (var burst in Bursts)
        {
            // Leaving out the end keeps a burst on the border of two steps from firing in both.
            if (burst.Time >= from && burst.Time < to) Spawn(burst.Count);
        }
    }

    private void Spawn(int wanted)
    {
        if (wanted <= 0 || rng is null) return;
        ref readonly var matrix = ref Node.WorldMatrix;
        var scale = Scale(matrix);
        // Once the array is full the remaining particles are dropped, not owed to a later step.
        for (var n = 0; n < wanted && count < particles.Length; n++)
        {
            var (position, direction) = Launch(rng);
            var speed = StartSpeed.Pick(rng);
            var size = StartSize.Pick(rng);
            if (Space == SimulationSpace.World)
            {
                position = Vector3.Transform(position, matrix);
                // The direction is not normalised afterwards, so the node's scale also changes the
                // speed.
                direction = Vector3.TransformNormal(direction, matrix);
                size *= scale;
            }
            // Drawing divides Age by Lifetime, hence the lower bound on it. Landing is asked once,
            // at the starting position, and the floor then stays fixed for the particle's life.
            particles[count++] = new Particle
            {
                Position = position,
                Velocity = direction * speed,
                Lifetime = MathF.Max(StartLifetime.Pick(rng), Maths.Tiny),
                Size = size,
                Rotation = StartRotation.Pick(rng),
                Spin = RotationSpeed.Pick(rng),
                Color = StartColor.Pick(rng),
                Floor = Space == SimulationSpace.World && Landing is { } landing ? landing(position) : float.NegativeInfinity,
            };
        }
    }

    /// <summary>Where a particle starts and which way it sets off, in the node's space.</summary>
    private (Vector3 Position, Vector3 Direction) Launch(Rng random)
    {
        switch (Shape)
        {
            case EmitterShape.Cone:
                var onDisc = InDisc(random);
                // The square root spreads directions more evenly over the cone instead of crowding
                // them round the axis: a draw of 0.25 gives half of Angle.
                var tilt = Angle * MathF.Sqrt(random.Float());
                var turn = random.Float(0f, 360f);
                var direction = new Vector3(Maths.Sin(tilt) * Maths.Cos(turn), Maths.Cos(tilt), Maths.Sin(tilt) * Maths.Sin(turn));
                return (onDisc * Radius, direction);
            case EmitterShape.Sphere:
                var inBall = random.InSphere();
                // A point at the very middle has no outward direction, so it goes up.
                return (inBall * Radius, inBall.Normalized is var outward && outward != Vector3.Zero ? outward : Vector3.Up);
            case EmitterShape.Box:
                return (new Vector3(random.Float(-0.5f, 0.5f), random.Float(-0.5f, 0.5f), random.Float(-0.5f, 0.5f)) * BoxSize, Vector3.Up);
            case EmitterShape.Circle:
                var angle = random.Float(0f, 360f);
                var rim = new Vector3(Maths.Cos(angle), 0f, Maths.Sin(angle));
                return (rim * Radius, rim);
            default:
                return (Vector3.Zero, Vector3.Up);
        }
    }

    private static Vector3 InDisc(Rng random)
    {
        // Half the radius encloses a quarter of the disc's area, so a draw of 0.25 must reach 0.5
        // for an even spread.
        var (angle, reach) = (random.Float(0f, 360f), MathF.Sqrt(random.Float()));
        return new Vector3(Maths.Cos(angle) * reach, 0f, Maths.Sin(angle) * reach);
    }

    /// <summary>The node's scale as one number, for sizes.</summary>
    private static float Scale(in Matrix4x4 matrix) =>
        (matrix.X.AsVector3().Length() + matrix.Y.AsVector3().Length() + matrix.Z.AsVector3().Length()) / 3f;

    private Bounds MeasureBounds()
    {
        if (count == 0) return Bounds.Empty;
        var (box, largest) = (Bounds.Empty, 0f);
        for (var i = 0; i < count; i++)
        {
            // Positions are the middles of squares, so the box is widened below by the largest
            // starting size.
            box = box.Including(particles[i].Position);
            largest = MathF.Max(largest, particles[i].Size);
        }
        if (Space == SimulationSpace.Local)
        {
            ref readonly var matrix = ref Node.WorldMatrix;
            return box.Transformed(matrix).Grown(largest * Scale(matrix));
        }
        return box.Grown(largest);
    }

    /// <summary>
    /// Keeps the first count particles that fit; a smaller maximum cuts off the end of the array,
    /// whatever their ages. The sorting arrays start blank, since drawing refills them before
    /// reading.
    /// </summary>
    private void Resize()
    {
        var resized = new Particle[maxParticles];
        count = Math.Min(count, maxParticles);
        Array.Copy(particles, resized, count);
        (particles, depths, order) = (resized, new float[maxParticles], new int[maxParticles]);
    }
}
