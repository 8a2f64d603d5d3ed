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
        Rlgl.EnableFramebuffer(Framebuffer);
        Texture = Rlgl.LoadTextureDepth(size, size, false);
        Rlgl.FramebufferAttach(Framebuffer, Texture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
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
