using Tolvane.Engine.Rendering;

namespace Tolvane.Engine.Particles;

public sealed partial class ParticleSystem
{
    /// <summary>Where the live particles are, in world space; empty when there are none.</summary>
    public override Bounds Bounds => bounds;

    /// <summary>Each particle is a square turned to face the camera; blended ones go from the farthest to the nearest.</summary>
    internal override void Emit(FlatGeometry geometry, Camera camera)
    {
        if (count == 0) return;
        geometry.Style = new FlatStyle(Texture ?? ParticleTextures.Dot, Blend);
        var (right, up) = (camera.Node.Right, camera.Node.Up);
        var local = Space == SimulationSpace.Local;
        ref readonly var matrix = ref Node.WorldMatrix;
        var scale = local ? Scale(matrix) : 1f;
        SortByDistance(camera, matrix, local);
        for (var n = 0; n < count; n++)
        {
            ref readonly var particle = ref particles[Blend == BlendMode.Alpha ? order[n] : n];
            var life = particle.Age / particle.Lifetime;
            var half = particle.Size * scale * OverLife.Sample(SizeOverLife, life) / 2f;
            if (half <= 0f) continue;
            var center = local ? Vector3.Transform(particle.Position, matrix) : particle.Position;
            var (cos, sin) = (Maths.Cos(particle.Rotation), Maths.Sin(particle.Rotation));
            var across = (right * cos + up * sin) * half;
            var upward = (up * cos - right * sin) * half;
            var tint = (particle.Color * OverLife.Sample(ColorOverLife, life)).Packed;
            geometry.AddQuad(
                new FlatVertex(center - across - upward, new Vector2(0f, 1f), tint),
                new FlatVertex(center - across + upward, new Vector2(0f, 0f), tint),
                new FlatVertex(center + across + upward, new Vector2(1f, 0f), tint),
                new FlatVertex(center + across - upward, new Vector2(1f, 1f), tint));
        }
    }

    /// <summary>Fills <see cref="order"/> with the particles from the farthest to the nearest, when their order shows.</summary>
    private void SortByDistance(Camera camera, in Matrix4x4 matrix, bool local)
    {
        if (Blend != BlendMode.Alpha) return;
        var (eye, ahead) = (camera.Node.Position, camera.Node.Forward);
        for (var i = 0; i < count; i++)
        {
            var center = local ? Vector3.Transform(particles[i].Position, matrix) : particles[i].Position;
            // Negated, so that sorting upwards puts the farthest first.
            (depths[i], order[i]) = (-Vector3.Dot(center - eye, ahead), i);
        }
        Array.Sort(depths, order, 0, count);
    }
}
