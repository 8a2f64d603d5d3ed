using Raylib_cs;
using Tolvane.Engine.Rendering;
using Color = Tolvane.Engine.Color;

namespace Tolvane.Desktop.Rendering;

/// <summary>
/// The framebuffer that the three-dimensional cameras draw into, with several samples a pixel for smooth edges whatever
/// the window offers. A shader averages the samples into a plain framebuffer, since some drivers resolve a copy by
/// keeping one sample. With no samples asked for it is a plain framebuffer, copied straight across.
/// </summary>
internal sealed class MultisampleTarget : IDisposable
{
    private readonly uint color;
    private readonly uint depth;

    /// <param name="samples">Samples a pixel; 0 for a plain framebuffer.</param>
    public MultisampleTarget(int width, int height, int samples)
    {
        (Width, Height, Samples) = (width, height, samples);
        Gl.GenFramebuffers(1, out var framebuffer);
        Framebuffer = framebuffer;
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        if (samples > 0)
        {
            Gl.GenTextures(1, out color);
            Gl.BindTexture(Gl.Texture2DMultisample, color);
            Gl.TexImage2DMultisample(Gl.Texture2DMultisample, samples, Gl.Rgba8, width, height, 1);
            Gl.BindTexture(Gl.Texture2DMultisample, 0);
            Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment0, Gl.Texture2DMultisample, color, 0);
        }
        else
        {
            color = Attach(Gl.Rgba8, Gl.ColorAttachment0);
        }
        depth = Attach(Gl.DepthComponent24, Gl.DepthAttachment);
        var status = Gl.CheckFramebufferStatus(Gl.Framebuffer);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        if (status != Gl.FramebufferComplete) throw new InvalidOperationException($"The smoothing framebuffer could not be made ({status:X}).");
    }

    public uint Framebuffer { get; }

    public int Width { get; }

    public int Height { get; }

    public int Samples { get; }

    /// <summary>Averages the samples into a framebuffer of the same size; 0 is the window. Leaves that framebuffer bound.</summary>
    /// <param name="copyAverages">Whether the driver's copy between framebuffers averages the samples as the shader does,
    /// so that the copy, which costs far less, gives the same picture.</param>
    /// <returns>False when the copy was asked for and the driver refused it, as it may for a window of another pixel
    /// format; the shader has then averaged the samples instead.</returns>
    public bool ResolveInto(uint target, ShaderProgram resolve, uint emptyArray, bool copyAverages = false)
    {
        if (Samples == 0 || copyAverages)
        {
            Gl.DropErrors();
            Gl.BindFramebuffer(Gl.ReadFramebuffer, Framebuffer);
            Gl.BindFramebuffer(Gl.DrawFramebuffer, target);
            Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColorBufferBit, Gl.Nearest);
            Gl.BindFramebuffer(Gl.Framebuffer, target);
            if (Samples == 0 || Gl.GetError() == 0) return true;
            Shade(target, resolve, emptyArray);
            return false;
        }
        Shade(target, resolve, emptyArray);
        return true;
    }

    private void Shade(uint target, ShaderProgram resolve, uint emptyArray)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, target);
        Rlgl.Viewport(0, 0, Width, Height);
        Rlgl.DisableDepthTest();
        Rlgl.DisableColorBlend();
        Rlgl.DisableBackfaceCulling();
        resolve.Use();
        resolve.Set("samples", Samples);
        Rlgl.ActiveTextureSlot(0);
        Gl.BindTexture(Gl.Texture2DMultisample, color);
        resolve.Set("picture", 0);
        Rlgl.EnableVertexArray(emptyArray);
        Rlgl.DrawVertexArray(0, 3);
        Rlgl.DisableVertexArray();
        Gl.BindTexture(Gl.Texture2DMultisample, 0);
    }

    /// <summary>
    /// Whether copying this driver's smoothed pictures averages their samples exactly as <see cref="ResolveInto"/>'s shader
    /// does. A small picture with a slanting edge through its pixels is resolved both ways and the two read back; only when
    /// some pixel came out part-covered and the two agree to the byte is the copy trusted.
    /// </summary>
    public static unsafe bool CopyAverages(int samples, ShaderProgram resolve, ShaderProgram flat, FlatDrawer drawer, uint white, uint emptyArray)
    {
        const int Side = 8;
        using var smoothed = new MultisampleTarget(Side, Side, samples);
        using var shaded = new MultisampleTarget(Side, Side, 0);
        using var copied = new MultisampleTarget(Side, Side, 0);
        Gl.BindFramebuffer(Gl.Framebuffer, smoothed.Framebuffer);
        Rlgl.Viewport(0, 0, Side, Side);
        Rlgl.ClearColor(0, 0, 0, 255);
        Gl.Clear(Gl.ColorBufferBit | Gl.DepthBufferBit);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Blending.Use(Engine.Rendering.Transparency.Opaque);
        var wedge = new FlatGeometry();
        var tint = Color.White.Packed;
        wedge.AddTriangle(new FlatVertex(new Vector3(-1f, -1f, 0f), Vector2.Zero, tint), new FlatVertex(new Vector3(1f, -0.3f, 0f), Vector2.Zero, tint),
            new FlatVertex(new Vector3(-0.6f, 1f, 0f), Vector2.Zero, tint));
        drawer.Upload(wedge);
        flat.Use();
        flat.Set("viewProjection", Matrix4x4.Identity);
        flat.SetTexture("albedoMap", 0, white);
        flat.Set("flipV", 0);
        drawer.DrawAll(wedge);
        smoothed.ResolveInto(shaded.Framebuffer, resolve, emptyArray);
        smoothed.ResolveInto(copied.Framebuffer, resolve, emptyArray, copyAverages: true);
        var byShader = Pixels(shaded.Framebuffer);
        var byCopy = Pixels(copied.Framebuffer);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        var partCovered = false;
        for (var i = 0; i < byShader.Length; i += 4) partCovered |= byShader[i] is > 0 and < 255;
        return partCovered && byShader.AsSpan().SequenceEqual(byCopy);

        static byte[] Pixels(uint framebuffer)
        {
            Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
            var pixels = Rlgl.ReadScreenPixels(Side, Side);
            try
            {
                return new ReadOnlySpan<byte>(pixels, Side * Side * 4).ToArray();
            }
            finally
            {
                Raylib.MemFree(pixels);
            }
        }
    }

    public void Dispose()
    {
        if (Samples > 0) Gl.DeleteTextures(1, color);
        else Gl.DeleteRenderbuffers(1, color);
        Gl.DeleteRenderbuffers(1, depth);
        Gl.DeleteFramebuffers(1, Framebuffer);
    }

    private uint Attach(int format, int attachment)
    {
        Gl.GenRenderbuffers(1, out var buffer);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Samples, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }
}
