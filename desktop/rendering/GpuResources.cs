using Raylib_cs;
using Color = Tolvane.Engine.Color;
using Material = Tolvane.Engine.Rendering.Material;
using Mesh = Tolvane.Engine.Rendering.Mesh;
using Tolvane.Engine.Rendering;

namespace Tolvane.Desktop.Rendering;

/// <summary>
/// Keeps the GPU copies of meshes, textures and render targets, made when first drawn, sent again when a texture changes,
/// and let go once they have gone unused for a while.
/// </summary>
internal sealed class GpuResources : IDisposable
{
    private const int FramesKeptUnused = 600;

    private readonly Dictionary<Mesh, GpuMesh> meshes = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Texture, GpuTexture> textures = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<RenderTexture, RenderTexture2D> targets = new(ReferenceEqualityComparer.Instance);
    private readonly List<object> stale = [];
    private long frame;

    public uint White { get; private set; }

    public void BeginFrame()
    {
        frame++;
        if (White == 0) White = Upload(Texture.Filled(1, 1, Engine.Color.White)).Id;
        if (frame % 120 == 0) Sweep();
    }

    public GpuMesh MeshOf(Mesh mesh)
    {
        if (!meshes.TryGetValue(mesh, out var gpu)) meshes.Add(mesh, gpu = new GpuMesh(mesh));
        gpu.LastUsed = frame;
        return gpu;
    }

    /// <summary>The GL texture to sample, and whether its rows run from the bottom, as a camera's picture does.</summary>
    public (uint Id, bool Upside) TextureOf(Texture? texture)
    {
        if (texture is null) return (White, false);
        if (texture is RenderTexture target) return (TargetOf(target).Texture.Id, true);
        if (!textures.TryGetValue(texture, out var gpu)) textures.Add(texture, gpu = Upload(texture));
        else if (gpu.Version != texture.Version) gpu = textures[texture] = Update(gpu, texture);
        gpu.LastUsed = frame;
        return (gpu.Id, false);
    }

    /// <summary>
    /// The least opacity any texel of the texture has, from 0 to 1, sending it first if it has changed; a camera's picture
    /// may be clear anywhere. Filtering blends texels, so no sample of the texture comes out less opaque.
    /// </summary>
    public float LeastOpacity(Texture? texture)
    {
        if (texture is null) return 1f;
        if (texture is RenderTexture) return 0f;
        TextureOf(texture);
        return textures[texture].LeastOpacity;
    }

    public RenderTexture2D TargetOf(RenderTexture texture)
    {
        if (!targets.TryGetValue(texture, out var target))
        {
            // Making it lets go of whatever framebuffer is being drawn into; take that up again after.
            var drawingInto = Rlgl.GetActiveFramebuffer();
            target = Raylib.LoadRenderTexture(texture.Width, texture.Height);
            if (drawingInto == 0) Rlgl.DisableFramebuffer();
            else Rlgl.EnableFramebuffer(drawingInto);
            Rlgl.TextureParameters(target.Texture.Id, Gl.MinifyFilter, Gl.Linear);
            targets.Add(texture, target);
        }
        return target;
    }

    public void Dispose()
    {
        foreach (var mesh in meshes.Values) mesh.Dispose();
        foreach (var texture in textures.Values) Rlgl.UnloadTexture(texture.Id);
        foreach (var target in targets.Values) Raylib.UnloadRenderTexture(target);
        if (White != 0) Rlgl.UnloadTexture(White);
    }

    private unsafe GpuTexture Upload(Texture texture)
    {
        uint id;
        fixed (byte* pixels = texture.Pixels) id = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, 1);
        var wrap = texture.Repeats ? Gl.Repeat : Gl.ClampToEdge;
        Rlgl.TextureParameters(id, Gl.TextureWrapS, wrap);
        Rlgl.TextureParameters(id, Gl.TextureWrapT, wrap);
        Rlgl.TextureParameters(id, Gl.MagnifyFilter, texture.IsSmooth ? Gl.Linear : Gl.Nearest);
        Rlgl.TextureParameters(id, Gl.MinifyFilter, texture.HasMipmaps ? Gl.LinearMipmapLinear : texture.IsSmooth ? Gl.Linear : Gl.Nearest);
        if (texture.HasMipmaps) MakeMipmaps(id, texture);
        return new GpuTexture(id, texture.Version, LeastOpacityOf(texture)) { LastUsed = frame };
    }

    private unsafe GpuTexture Update(GpuTexture gpu, Texture texture)
    {
        fixed (byte* pixels = texture.Pixels)
        {
            Rlgl.UpdateTexture(gpu.Id, 0, 0, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, pixels);
        }
        if (texture.HasMipmaps) MakeMipmaps(gpu.Id, texture);
        return gpu with { Version = texture.Version, LeastOpacity = LeastOpacityOf(texture) };
    }

    private static float LeastOpacityOf(Texture texture)
    {
        var least = byte.MaxValue;
        var pixels = texture.Pixels;
        for (var alpha = 3; alpha < pixels.Length && least > 0; alpha += 4) least = Math.Min(least, pixels[alpha]);
        return least / 255f;
    }

    private static unsafe void MakeMipmaps(uint id, Texture texture)
    {
        var levels = 1;
        Rlgl.GenTextureMipmaps(id, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, &levels);
    }

    private void Sweep()
    {
        stale.Clear();
        foreach (var (mesh, gpu) in meshes)
        {
            if (frame - gpu.LastUsed > FramesKeptUnused) stale.Add(mesh);
        }
        foreach (var (texture, gpu) in textures)
        {
            if (frame - gpu.LastUsed > FramesKeptUnused) stale.Add(texture);
        }
        foreach (var thing in stale)
        {
            if (thing is Mesh mesh && meshes.Remove(mesh, out var gpuMesh)) gpuMesh.Dispose();
            if (thing is Texture texture && textures.Remove(texture, out var gpuTexture)) Rlgl.UnloadTexture(gpuTexture.Id);
        }
    }

    private sealed record GpuTexture(uint Id, int Version, float LeastOpacity)
    {
        public long LastUsed { get; set; }
    }
}
