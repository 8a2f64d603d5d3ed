using Raylib_cs;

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
    public void ResolveInto(uint target, ShaderProgram resolve, uint emptyArray)
    {
        if (Samples == 0)
        {
            Gl.BindFramebuffer(Gl.ReadFramebuffer, Framebuffer);
            Gl.BindFramebuffer(Gl.DrawFramebuffer, target);
            Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColorBufferBit, Gl.Nearest);
            Gl.BindFramebuffer(Gl.Framebuffer, target);
            return;
        }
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
