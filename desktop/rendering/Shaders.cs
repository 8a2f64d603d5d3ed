using Tolvane.Engine.Rendering;

namespace Tolvane.Desktop.Rendering;

/// <summary>How a mesh's vertices are placed: by its node, by its bones, or by a matrix per instance.</summary>
internal enum MeshForm
{
    Rigid,
    Skinned,
    Instanced,
}

/// <summary>What a mesh is drawn for: its shaded surface, its ink outline, or the sun's depth.</summary>
internal enum MeshPass
{
    Surface,
    Outline,
    Depth,
}

/// <summary>
/// Every program the renderer draws with, built once per window. The mesh programs are built when first asked for, one for
/// each way of shading, with or without shadows and with or without leaving out see-through texels: a software renderer
/// runs every branch a shader has, and tests depth only after a shader that may leave pixels out, so each program holds
/// only the work its draws need.
/// </summary>
internal sealed class Shaders : IDisposable
{
    private readonly Dictionary<int, ShaderProgram> meshPrograms = [];

    public ShaderProgram Sky { get; } = new("sky.vert.glsl", "sky.frag.glsl");
    public ShaderProgram Flat { get; } = new("flat.vert.glsl", "flat.frag.glsl");
    public ShaderProgram Smooth { get; } = new("sky.vert.glsl", "smooth.frag.glsl");

    /// <summary>The program for one kind of mesh draw.</summary>
    /// <param name="shadows">Whether the sun's shadow map is looked up; surfaces only.</param>
    /// <param name="cutout">Whether texels under half opaque are left out; surfaces only.</param>
    public ShaderProgram Mesh(MeshForm form, MeshPass pass, Shading shading, bool shadows = false, bool cutout = false)
    {
        if (pass != MeshPass.Surface) (shadows, cutout) = (false, false);
        // Outlines and depth only move water's vertices; the rest of their shading is the same.
        if (pass != MeshPass.Surface && shading != Shading.Water) shading = Shading.Toon;
        var key = (int)form | (int)pass << 2 | (int)shading << 4 | (shadows ? 1 << 8 : 0) | (cutout ? 1 << 9 : 0);
        if (!meshPrograms.TryGetValue(key, out var program)) meshPrograms.Add(key, program = Build(form, pass, shading, shadows, cutout));
        return program;
    }

    public void Dispose()
    {
        foreach (var program in meshPrograms.Values) program.Dispose();
        Sky.Dispose();
        Flat.Dispose();
        Smooth.Dispose();
    }

    private static ShaderProgram Build(MeshForm form, MeshPass pass, Shading shading, bool shadows, bool cutout)
    {
        var defines = new List<string> { $"SHADING {(int)shading}" };
        if (form == MeshForm.Skinned) defines.Add("SKINNED");
        if (form == MeshForm.Instanced) defines.Add("INSTANCED");
        if (pass == MeshPass.Outline) defines.Add("OUTLINE");
        if (shadows) defines.Add("SHADOWS");
        if (cutout) defines.Add("CUTOUT");
        var fragment = pass switch
        {
            MeshPass.Outline => "outline.frag.glsl",
            MeshPass.Depth => "depth.frag.glsl",
            _ => "surface.frag.glsl",
        };
        return new ShaderProgram("surface.vert.glsl", fragment, [.. defines]);
    }
}
