using Raylib_cs;

namespace Tolvane.Desktop.Rendering;

/// <summary>
/// The framebuffer that the three-dimensional cameras draw into, at one sample a pixel, with its colour in a texture so
/// that the edges can be smoothed on the way to the screen. Several samples a pixel would cost a software renderer the
/// shading of every sample; one pass over the finished picture costs a small share of that.
/// </summary>
internal sealed class SceneTarget : IDisposable
{
    private const int Texture2D = 0x0DE1;

    private readonly uint color;
    private readonly uint depth;

    public unsafe SceneTarget(int width, int height)
    {
        (Width, Height) = (width, height);
        color = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        // The smoothing pass reads between texels along an edge, and never beyond the picture.
        Rlgl.TextureParameters(color, Gl.MinifyFilter, Gl.Linear);
        Rlgl.TextureParameters(color, Gl.MagnifyFilter, Gl.Linear);
        Rlgl.TextureParameters(color, Gl.TextureWrapS, Gl.ClampToEdge);
        Rlgl.TextureParameters(color, Gl.TextureWrapT, Gl.ClampToEdge);
        Gl.GenFramebuffers(1, out var framebuffer);
        Framebuffer = framebuffer;
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment0, Texture2D, color, 0);
        Gl.GenRenderbuffers(1, out depth);
        Gl.BindRenderbuffer(Gl.Renderbuffer, depth);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, 0, Gl.DepthComponent24, width, height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, Gl.DepthAttachment, Gl.Renderbuffer, depth);
        var status = Gl.CheckFramebufferStatus(Gl.Framebuffer);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        if (status != Gl.FramebufferComplete) throw new InvalidOperationException($"The scene's framebuffer could not be made ({status:X}).");
    }

    public uint Framebuffer { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// Puts the picture into a framebuffer of the same size, 0 being the window, with its edges smoothed or copied as it
    /// is. Leaves that framebuffer bound.
    /// </summary>
    public void ResolveInto(uint target, ShaderProgram smooth, uint emptyArray, bool smoothEdges)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, Framebuffer);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, target);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColorBufferBit, Gl.Nearest);
        Gl.BindFramebuffer(Gl.Framebuffer, target);
        if (!smoothEdges) return;
        Rlgl.Viewport(0, 0, Width, Height);
        Rlgl.DisableDepthTest();
        Rlgl.DisableColorBlend();
        Rlgl.DisableBackfaceCulling();
        smooth.Use();
        smooth.Set("texel", new Vector2(1f / Width, 1f / Height));
        smooth.SetTexture("picture", 0, color);
        Rlgl.EnableVertexArray(emptyArray);
        Rlgl.DrawVertexArray(0, 3);
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        Rlgl.UnloadTexture(color);
        Gl.DeleteRenderbuffers(1, depth);
        Gl.DeleteFramebuffers(1, Framebuffer);
    }
}
