namespace Tolvane.Desktop.Rendering;

/// <summary>
/// A framebuffer with four samples a pixel, which the three-dimensional cameras draw into for smooth edges whatever the
/// window offers, and which is then resolved into a plain framebuffer.
/// </summary>
internal sealed class MultisampleTarget : IDisposable
{
    private const int Samples = 4;

    private readonly uint color;
    private readonly uint depth;

    public MultisampleTarget(int width, int height)
    {
        (Width, Height) = (width, height);
        Gl.GenFramebuffers(1, out var framebuffer);
        Framebuffer = framebuffer;
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        color = Attach(Gl.Rgba8, Gl.ColorAttachment0);
        depth = Attach(Gl.DepthComponent24, Gl.DepthAttachment);
        var status = Gl.CheckFramebufferStatus(Gl.Framebuffer);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        if (status != Gl.FramebufferComplete) throw new InvalidOperationException($"The smoothing framebuffer could not be made ({status:X}).");
    }

    public uint Framebuffer { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Averages the samples into a framebuffer of the same size; 0 is the window.</summary>
    public void ResolveInto(uint target)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, Framebuffer);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, target);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColorBufferBit, Gl.Nearest);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
    }

    public void Dispose()
    {
        Gl.DeleteRenderbuffers(1, color);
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
