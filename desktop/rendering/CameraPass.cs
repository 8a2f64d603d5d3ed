using Raylib_cs;
using Color = Tolvane.Engine.Color;
using Material = Tolvane.Engine.Rendering.Material;
using Mesh = Tolvane.Engine.Rendering.Mesh;
using Tolvane.Engine.Rendering;

namespace Tolvane.Desktop.Rendering;

/// <summary>Draws one camera's draw list into the framebuffer that is bound: sky, opaque meshes, outlines, then what is see-through.</summary>
internal sealed class CameraPass(
    Shaders shaders, GpuResources resources, FlatDrawer flat, ShadowMap shadowMap, uint instanceBuffer, uint emptyArray)
{
    /// <summary>Where the instance matrices of the list being drawn are; it changes when it has to grow.</summary>
    public uint InstanceBuffer { get; set; } = instanceBuffer;

    /// <summary>Outline ink, which outlines lean towards from the surface's own darkened colour.</summary>
    private static readonly Color Ink = Color.Hex(0x3A2E3F);

    /// <summary>
    /// A software renderer places and bins triangles on this thread and fills pixels on its own threads, which start on a
    /// picture only once it is flushed. Flushing after about this many triangles lets them fill the first part of the
    /// picture while the rest is still being sent, rather than all of it after the last draw.
    /// </summary>
    private const int TrianglesPerFlush = 24_000;

    private Matrix4x4 viewProjection;
    private RenderTexture? drawingInto;
    private DrawList drawing = null!;
    private MeshPass meshPass;
    private int stamp;
    private long unflushed;

    public RenderCounts Counts;

    public void Draw(DrawList list, Rect pixels, float clipScale)
    {
        viewProjection = list.View * list.Projection;
        drawingInto = list.Camera.Target;
        Rlgl.Viewport((int)pixels.X, (int)pixels.Y, (int)pixels.Width, (int)pixels.Height);
        Clear(list.Camera, pixels);

        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Blending.Use(Transparency.Opaque);
        Begin(list, MeshPass.Surface);
        foreach (ref readonly var draw in list.Opaque) DrawMesh(draw, blended: false);
        DrawInstances(list.Instanced);
        if (list.Lighting.Outlines) DrawOutlines(list);
        if (list.Camera.Clear == ClearMode.Sky) DrawSky(list);
        Begin(list, MeshPass.Surface);

        Rlgl.DisableDepthMask();
        flat.Upload(list.Flat);
        foreach (var step in list.BlendedSteps)
        {
            if (step.IsFlat)
            {
                Rlgl.DisableBackfaceCulling();
                Counts.Add(flat.Draw(list.Flat, step.FirstRun, step.RunCount, shaders.Flat, resources, viewProjection, pixels, clipScale), 0);
                continue;
            }
            var draw = list.Blended[step.Mesh];
            Blending.Use(draw.Material.Transparency == Transparency.Additive ? Transparency.Additive : Transparency.Blended);
            DrawMesh(draw, blended: true);
        }
        Counts.Add(0, list.Flat.Vertices.Length / 3);
        Rlgl.EnableDepthMask();
    }

    /// <summary>The sun's view of the casters, into the shadow map; the caller binds its own target again after.</summary>
    public void DrawShadows(DrawList list)
    {
        Rlgl.EnableFramebuffer(shadowMap.Framebuffer);
        Rlgl.Viewport(0, 0, shadowMap.Size, shadowMap.Size);
        Gl.Clear(Gl.DepthBufferBit);
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        viewProjection = list.ShadowMatrix;
        Begin(list, MeshPass.Depth);
        foreach (ref readonly var draw in list.ShadowCasters) DrawMesh(draw, blended: false);
        DrawInstances(list.ShadowInstanced);
    }

    /// <summary>
    /// Clears the camera's part of the surface. A camera that covers the whole surface clears without a scissor, which a
    /// software renderer does as a quick fill of its tiles rather than as a drawn rectangle.
    /// </summary>
    private void Clear(Camera camera, Rect pixels)
    {
        var whole = CoversSurface(camera);
        if (!whole)
        {
            Rlgl.EnableScissorTest();
            Rlgl.Scissor((int)pixels.X, (int)pixels.Y, (int)pixels.Width, (int)pixels.Height);
        }
        var background = camera.Background;
        Rlgl.ClearColor(Byte(background.R), Byte(background.G), Byte(background.B), 255);
        Gl.Clear(camera.Clear == ClearMode.Color ? Gl.ColorBufferBit | Gl.DepthBufferBit : Gl.DepthBufferBit);
        if (!whole) Rlgl.DisableScissorTest();
    }

    private static bool CoversSurface(Camera camera) =>
        camera.Viewport.X <= 0f && camera.Viewport.Y <= 0f && camera.Viewport.Max.X >= 1f && camera.Viewport.Max.Y >= 1f;

    /// <summary>Starts drawing meshes for a pass: each program takes the list's settings the first time it is used in it.</summary>
    private void Begin(DrawList list, MeshPass meshPass)
    {
        (drawing, this.meshPass) = (list, meshPass);
        stamp++;
    }

    /// <summary>The program for a draw of this pass, made ready for the list being drawn.</summary>
    private ShaderProgram Program(MeshForm form, Material material, bool blended)
    {
        var cutout = meshPass == MeshPass.Surface && !blended && MayLeaveOut(material);
        var program = shaders.Mesh(form, meshPass, material.Shading, drawing.HasShadows, cutout);
        program.Use();
        if (program.Stamp == stamp) return program;
        program.Stamp = stamp;
        if (meshPass == MeshPass.Surface) PrepareSurface(program, drawing);
        else if (meshPass == MeshPass.Outline) PrepareOutline(program, drawing);
        else
        {
            program.Set("viewProjection", viewProjection);
            program.Set("time", drawing.Time);
        }
        return program;
    }

    /// <summary>Whether some pixel of the material could come out under half opaque, and so be left out of an opaque draw.</summary>
    private bool MayLeaveOut(Material material)
    {
        var tint = Maths.Clamp01(material.Color.A * material.Alpha);
        var own = material.Texture is not null && ReferenceEquals(material.Texture, drawingInto);
        var texture = own ? 1f : resources.LeastOpacity(material.Texture);
        return tint * MathF.Max(texture, material.ColorUnder.A) < 0.5f;
    }

    private void PrepareSurface(ShaderProgram program, DrawList list)
    {
        var lighting = list.Lighting;
        program.Set("viewProjection", viewProjection);
        program.Set("eye", list.Eye);
        program.Set("time", list.Time);
        program.Set("toSun", -lighting.SunDirection);
        program.Set("sunColor", lighting.EffectiveSunColor);
        program.Set("sunIntensity", lighting.SunIntensity);
        program.Set("shadeColor", lighting.EffectiveShadeColor);
        program.Set("rimLight", lighting.RimLight);
        program.Set("hazeColor", lighting.EffectiveHazeColor);
        program.Set("hazeRange", new Vector2(lighting.HazeStart, MathF.Max(lighting.HazeEnd, lighting.HazeStart + 0.01f)));
        program.Set("skyColor", Maths.Lerp(lighting.Sky.Horizon, lighting.Sky.Top, 0.35f));
        program.Set("aspect", list.Camera.Aspect);
        if (!list.HasShadows) return;
        program.Set("shadowMatrix", list.ShadowMatrix);
        program.Set("shadowTexel", 1f / shadowMap.Size);
        var reach = 1f / new Vector3(list.ShadowMatrix.M11, list.ShadowMatrix.M21, list.ShadowMatrix.M31).Length();
        program.Set("shadowNormalOffset", 2f * reach / shadowMap.Size * 1.5f);
        program.SetTexture("shadowMap", 1, shadowMap.Texture);
        Rlgl.ActiveTextureSlot(0);
    }

    private void DrawOutlines(DrawList list)
    {
        Begin(list, MeshPass.Outline);
        foreach (ref readonly var draw in list.Opaque)
        {
            if (draw.Material.Shading == Shading.ToonOutlined) DrawMesh(draw, blended: false);
        }
        DrawInstances(list.Instanced);
    }

    private void PrepareOutline(ShaderProgram program, DrawList list)
    {
        program.Set("viewProjection", viewProjection);
        program.Set("eye", list.Eye);
        program.Set("time", list.Time);
        program.Set("aspect", list.Camera.Aspect);
        program.Set("ink", Ink);
        program.Set("hazeColor", list.Lighting.EffectiveHazeColor);
        program.Set("hazeRange", new Vector2(list.Lighting.HazeStart, MathF.Max(list.Lighting.HazeEnd, list.Lighting.HazeStart + 0.01f)));
    }

    private void DrawSky(DrawList list)
    {
        var sky = list.Lighting.Sky;
        var program = shaders.Sky;
        program.Use();
        var turn = list.View with { M41 = 0, M42 = 0, M43 = 0 };
        program.Set("unproject", (turn * list.Projection).Inverted);
        program.Set("top", sky.Top);
        program.Set("horizon", sky.Horizon);
        program.Set("ground", sky.Ground);
        program.Set("cloudColor", sky.CloudColor);
        program.Set("clouds", sky.Clouds);
        program.Set("cloudDrift", list.Time * sky.CloudSpeed);
        program.Set("glowColor", sky.GlowColor);
        program.Set("glow", sky.Glow);
        program.Set("stars", sky.Stars);
        program.Set("showsSun", sky.ShowsSun ? 1 : 0);
        program.Set("toSun", -list.Lighting.SunDirection);
        program.Set("sunColor", list.Lighting.SunColor);
        program.Set("shadeColor", list.Lighting.ShadeColor);
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableVertexArray(emptyArray);
        Rlgl.DrawVertexArray(0, 3);
        Rlgl.DisableVertexArray();
        Rlgl.EnableDepthMask();
        Counts.Add(1, 1);
    }

    private void DrawMesh(in MeshDraw draw, bool blended)
    {
        var outline = meshPass == MeshPass.Outline;
        var program = Program(draw.IsSkinned ? MeshForm.Skinned : MeshForm.Rigid, draw.Material, blended);
        if (draw.IsSkinned) program.SetRows("skin", draw.Skin.Span);
        else
        {
            program.Set("world", draw.World);
            program.Set("normalMatrix", Matrix4x4.Transpose(draw.World.Inverted));
        }
        SetMaterial(program, draw.Material, blended, outline);
        Cull(draw.Material, draw.IsMirrored, outline);
        var gpu = resources.MeshOf(draw.Mesh);
        foreach (var chunk in gpu.Slots[draw.Slot])
        {
            Rlgl.EnableVertexArray(chunk.VertexArray);
            unsafe { Rlgl.DrawVertexArrayElements(0, chunk.IndexCount, null); }
            Counts.Add(1, chunk.IndexCount / 3);
            Sent(chunk.IndexCount / 3);
        }
        Rlgl.DisableVertexArray();
    }

    private void DrawInstances(ReadOnlySpan<InstancedDraw> draws)
    {
        if (draws.IsEmpty) return;
        var outline = meshPass == MeshPass.Outline;
        foreach (var draw in draws)
        {
            if (outline && draw.Material.Shading != Shading.ToonOutlined) continue;
            var program = Program(MeshForm.Instanced, draw.Material, blended: false);
            SetMaterial(program, draw.Material, blended: false, outline);
            Cull(draw.Material, mirrored: false, outline);
            foreach (var chunk in resources.MeshOf(draw.Mesh).Slots[draw.Slot])
            {
                GpuMesh.UseInstances(chunk, InstanceBuffer, draw.First);
                unsafe { Rlgl.DrawVertexArrayElementsInstanced(0, chunk.IndexCount, null, draw.Count); }
                Counts.Add(1, chunk.IndexCount / 3 * draw.Count);
                Sent(chunk.IndexCount / 3 * draw.Count);
            }
        }
        Rlgl.DisableVertexArray();
    }

    /// <summary>Counts triangles sent, and flushes once enough have been.</summary>
    private void Sent(long triangles)
    {
        unflushed += triangles;
        if (unflushed < TrianglesPerFlush) return;
        unflushed = 0;
        Gl.Flush();
    }

    private void SetMaterial(ShaderProgram program, Material material, bool blended, bool outline)
    {
        program.SetWithAlpha("tint", material.Color.WithAlpha(Maths.Clamp01(material.Color.A * material.Alpha)));
        program.Set("outlineWidth", material.OutlineWidth);
        if (outline) return;
        // A camera never reads the texture it is drawing into: a mirror that sees itself shows plain glass.
        var own = material.Texture is not null && ReferenceEquals(material.Texture, drawingInto);
        var (texture, upside) = resources.TextureOf(own ? null : material.Texture);
        program.SetTexture("albedoMap", 0, texture);
        program.Set("flipV", upside ? 1 : 0);
        program.SetWithAlpha("colorUnder", material.ColorUnder);
        program.Set("uvScale", material.TextureScale);
        program.Set("uvOffset", material.TextureOffset);
        program.Set("blended", blended ? 1 : 0);
        program.Set("twoSided", material.TwoSided ? 1 : 0);
        program.Set("snow", material.Snow);
        program.Set("shadowLift", material.ShadowLift);
    }

    /// <summary>
    /// Our faces wind clockwise to the eye, and GL takes anticlockwise as the front, so the faces we keep are the ones GL
    /// calls back faces. Mirrors turn that round again, and an outline keeps the far side.
    /// </summary>
    private static void Cull(Material material, bool mirrored, bool outline)
    {
        if (material.TwoSided && !outline)
        {
            Rlgl.DisableBackfaceCulling();
            return;
        }
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(mirrored ^ outline ? Gl.CullBack : Gl.CullFront);
    }

    private static byte Byte(float channel) => (byte)(Maths.Clamp01(channel) * 255f + 0.5f);
}

/// <summary>What a picture cost.</summary>
internal struct RenderCounts
{
    public int DrawCalls;
    public long Triangles;

    public void Add(int drawCalls, long triangles)
    {
        DrawCalls += drawCalls;
        Triangles += triangles;
    }
}
