using Raylib_cs;
using Color = Tolvane.Engine.Color;
using Material = Tolvane.Engine.Rendering.Material;
using Mesh = Tolvane.Engine.Rendering.Mesh;

namespace Tolvane.Desktop.Rendering;

/// <summary>The sun's depth picture, drawn before each camera that has shadows.</summary>
internal sealed class ShadowMap : IDisposable
{
    public ShadowMap(int size)
    {
        Size = size;
        Framebuffer = Rlgl.LoadFramebuffer();
        Texture = Rlgl.LoadTextureDepth(size, size, false);

        // Attaching binds the framebuffer and then lets it go, so bind it again to say it has no colour.
        Rlgl.FramebufferAttach(Framebuffer, Texture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.EnableFramebuffer(Framebuffer);
        Gl.DrawNoColor();
        if (!Rlgl.FramebufferComplete(Framebuffer)) throw new InvalidOperationException("The shadow map could not be made.");
        Rlgl.DisableFramebuffer();
    }

    public int Size { get; }

    public uint Framebuffer { get; }

    public uint Texture { get; }

    public void Dispose()
    {
        Rlgl.UnloadTexture(Texture);
        Rlgl.UnloadFramebuffer(Framebuffer);
    }
}
