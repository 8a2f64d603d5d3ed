using Tolvane.Engine.Particles;
using Tolvane.Engine.Rendering;

namespace Tolvane.Engine.Tests.Particles;

/// <summary>A world with a camera looking along +z from 10 m back, and a way to see where particles are drawn.</summary>
internal sealed class ParticleRig : IDisposable
{
    public ParticleRig()
    {
        Camera = Scene.Add(new Node("camera") { LocalPosition = new Vector3(0f, 0f, -10f) }).Add<Camera>();
    }

    public HeadlessHost Host { get; } = new();

    public Camera Camera { get; }

    public FlatGeometry Geometry { get; } = new();

    public ParticleSystem Add(Action<ParticleSystem> setUp, Node? parent = null)
    {
        var node = new Node("effect");
        var system = new ParticleSystem();
        setUp(system);
        node.Add(system);
        Scene.Add(node, parent);
        return system;
    }

    /// <summary>The middle and width of each drawn particle, in world space.</summary>
    public List<(Vector3 Center, float Width, uint Tint)> Drawn(FlatRenderer renderer)
    {
        Geometry.Clear();
        renderer.Emit(Geometry, Camera);
        var vertices = Geometry.Vertices;
        var drawn = new List<(Vector3, float, uint)>();
        for (var i = 0; i + 5 < vertices.Length; i += 6)
        {
            // Two triangles a b c and a c d: a and c are opposite corners.
            var (a, b, c) = (vertices[i].Position, vertices[i + 1].Position, vertices[i + 2].Position);
            drawn.Add(((a + c) / 2f, Vector3.Distance(b, c), vertices[i].Color));
        }
        return drawn;
    }

    public void Dispose() => Host.Dispose();
}
