namespace Tolvane.Desktop.Rendering;

/// <summary>Every program the renderer draws with, built once per window.</summary>
internal sealed class Shaders : IDisposable
{
    public ShaderProgram Surface { get; } = new("surface.vert.glsl", "surface.frag.glsl");
    public ShaderProgram SkinnedSurface { get; } = new("surface.vert.glsl", "surface.frag.glsl", "SKINNED");
    public ShaderProgram InstancedSurface { get; } = new("surface.vert.glsl", "surface.frag.glsl", "INSTANCED");
    public ShaderProgram Outline { get; } = new("surface.vert.glsl", "outline.frag.glsl", "OUTLINE");
    public ShaderProgram SkinnedOutline { get; } = new("surface.vert.glsl", "outline.frag.glsl", "OUTLINE", "SKINNED");
    public ShaderProgram InstancedOutline { get; } = new("surface.vert.glsl", "outline.frag.glsl", "OUTLINE", "INSTANCED");
    public ShaderProgram Depth { get; } = new("surface.vert.glsl", "depth.frag.glsl");
    public ShaderProgram SkinnedDepth { get; } = new("surface.vert.glsl", "depth.frag.glsl", "SKINNED");
    public ShaderProgram InstancedDepth { get; } = new("surface.vert.glsl", "depth.frag.glsl", "INSTANCED");
    public ShaderProgram Sky { get; } = new("sky.vert.glsl", "sky.frag.glsl");
    public ShaderProgram Flat { get; } = new("flat.vert.glsl", "flat.frag.glsl");
    public ShaderProgram Resolve { get; } = new("sky.vert.glsl", "resolve.frag.glsl");

    public Shaders()
    {
        Surfaces = [Surface, SkinnedSurface, InstancedSurface];
        Outlines = [Outline, SkinnedOutline, InstancedOutline];
        Depths = [Depth, SkinnedDepth, InstancedDepth];
    }

    /// <summary>Rigid, skinned and instanced, in that order.</summary>
    public ShaderProgram[] Surfaces { get; }

    public ShaderProgram[] Outlines { get; }

    public ShaderProgram[] Depths { get; }

    public void Dispose()
    {
        foreach (var program in Surfaces.Concat(Outlines).Concat(Depths)) program.Dispose();
        Sky.Dispose();
        Flat.Dispose();
        Resolve.Dispose();
    }
}
