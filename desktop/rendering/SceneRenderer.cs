using Raylib_cs;
using Color = Tolvane.Engine.Color;
using Material = Tolvane.Engine.Rendering.Material;
using Mesh = Tolvane.Engine.Rendering.Mesh;
using Tolvane.Engine.Rendering;

namespace Tolvane.Desktop.Rendering;

/// <summary>
/// Draws the current world into the window: each camera in order, into its texture, the screen, or a smaller picture when
/// the render scale is below 1, then the overlays at full resolution. Call it between the window's begin and end of drawing.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    private const int MatrixSize = 64;

    private readonly Shaders shaders = new();
    private readonly GpuResources resources = new();
    private readonly FlatDrawer flat = new();
    private readonly ShadowMap shadowMap = new(Lighting.ShadowMapSize);
    private readonly uint emptyArray = Rlgl.LoadVertexArray();
    private readonly CameraPass pass;
    private uint instanceBuffer;
    private int instanceCapacity;
    private readonly FlatGeometry composeQuad = new();
    private SceneTarget? smoothTarget;
    private RenderTexture2D resolved;
    private bool smoothPending;
    private bool screenTouched;

    public SceneRenderer()
    {
        instanceCapacity = 1024;
        instanceBuffer = NewInstanceBuffer(instanceCapacity);
        pass = new CameraPass(shaders, resources, flat, shadowMap, instanceBuffer, emptyArray);
    }

    /// <summary>What the last picture cost.</summary>
    public RenderCounts Counts { get; private set; }

    /// <param name="size">The drawing area in pixels, which the world's screen size should match.</param>
    public void Render(Vector2 size)
    {
        Rlgl.DrawRenderBatchActive();
        resources.BeginFrame();
        pass.Counts = default;
        (smoothPending, screenTouched) = (false, false);

        // What no camera covers shows black, not whatever the last picture left.
        Bind(0);
        Rlgl.Viewport(0, 0, (int)size.X, (int)size.Y);
        if (!ScreenFilled())
        {
            Rlgl.ClearColor(0, 0, 0, 255);
            Gl.Clear(Gl.ColorBufferBit | Gl.DepthBufferBit);
        }

        foreach (var camera in Drawing.Cameras)
        {
            var list = Drawing.For(camera);
            var smooth = camera.Target is null && camera.UsesRenderScale;
            if (!smooth) Compose(size);
            SendInstances(list);
            if (list.HasShadows) pass.DrawShadows(list);
            var (framebuffer, pixels, clipScale) = Surface(camera, smooth, size);
            Bind(framebuffer);
            pass.Draw(list, pixels, clipScale);
            if (camera.Target is { ReadBackRequested: true } target) ReadBack(target);
        }
        Compose(size);
        DrawOverlays(size);
        Counts = pass.Counts;
        Restore(size);
    }

    public void Dispose()
    {
        if (resolved.Id != 0) Raylib.UnloadRenderTexture(resolved);
        smoothTarget?.Dispose();
        Rlgl.UnloadVertexBuffer(instanceBuffer);
        Rlgl.UnloadVertexArray(emptyArray);
        shadowMap.Dispose();
        flat.Dispose();
        resources.Dispose();
        shaders.Dispose();
    }

    private (uint Framebuffer, Rect Pixels, float ClipScale) Surface(Camera camera, bool smooth, Vector2 size)
    {
        if (camera.Target is { } target) return (resources.TargetOf(target).Id, camera.PixelRect, 1f);
        if (!smooth)
        {
            screenTouched = true;
            return (0, camera.PixelRect, 1f);
        }

        var wanted = Vector2.Max(Vector2.One, Vector2.Round(size * Drawing.RenderScale));
        if (smoothTarget is null || smoothTarget.Width != (int)wanted.X || smoothTarget.Height != (int)wanted.Y)
        {
            smoothTarget?.Dispose();
            smoothTarget = new SceneTarget((int)wanted.X, (int)wanted.Y);
        }
        if (!smoothPending)
        {
            Bind(smoothTarget.Framebuffer);
            if (!Fills(camera))
            {
                Rlgl.ClearColor(0, 0, 0, 0);
                Gl.Clear(Gl.ColorBufferBit | Gl.DepthBufferBit);
            }
            smoothPending = true;
        }
        var rect = camera.PixelRect;
        var factor = wanted.X / size.X;
        return (smoothTarget.Framebuffer, new Rect(rect.X * factor, rect.Y * factor, rect.Width * factor, rect.Height * factor), factor);
    }

    /// <summary>
    /// Puts the picture of the three-dimensional cameras onto the screen, its edges smoothed: straight across when it is the
    /// first thing there and of the window's size, else through a texture laid over what is there, stretched to fit.
    /// </summary>
    private void Compose(Vector2 size)
    {
        if (!smoothPending || smoothTarget is null) return;
        smoothPending = false;
        var sameSize = smoothTarget.Width == (int)size.X && smoothTarget.Height == (int)size.Y;
        if (sameSize && !screenTouched)
        {
            smoothTarget.ResolveInto(0, shaders.Smooth, emptyArray, Drawing.SmoothEdges);
            screenTouched = true;
            return;
        }
        if (resolved.Id == 0 || resolved.Texture.Width != smoothTarget.Width || resolved.Texture.Height != smoothTarget.Height)
        {
            if (resolved.Id != 0) Raylib.UnloadRenderTexture(resolved);
            resolved = Raylib.LoadRenderTexture(smoothTarget.Width, smoothTarget.Height);
            Rlgl.TextureParameters(resolved.Texture.Id, Gl.MinifyFilter, Gl.Linear);
            Rlgl.TextureParameters(resolved.Texture.Id, Gl.MagnifyFilter, Gl.Linear);
        }
        smoothTarget.ResolveInto(resolved.Id, shaders.Smooth, emptyArray, Drawing.SmoothEdges);
        Bind(0);
        Rlgl.Viewport(0, 0, (int)size.X, (int)size.Y);
        composeQuad.Clear();
        composeQuad.AddRect(new Rect(-1, -1, 2, 2), Rect.Unit, Engine.Color.White, Matrix4x4.Identity);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        // Laid over black, the premultiplied picture blends to itself: only over another camera's picture does it blend.
        Blending.Use(screenTouched ? Transparency.Blended : Transparency.Opaque);
        flat.Upload(composeQuad);
        var program = shaders.Flat;
        program.Use();
        program.Set("viewProjection", Matrix4x4.Identity);
        program.SetTexture("albedoMap", 0, resolved.Texture.Id);
        program.Set("flipV", 1);
        flat.DrawAll(composeQuad);
        screenTouched = true;
    }

    private void DrawOverlays(Vector2 size)
    {
        var geometry = Drawing.Overlays();
        if (geometry.Runs.IsEmpty) return;
        Bind(0);
        Rlgl.Viewport(0, 0, (int)size.X, (int)size.Y);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        flat.Upload(geometry);
        var pixels = Camera.Orthographic(size.X / 2f, size.Y / 2f, -1f, 1f) * Matrix4x4.Identity;
        var toCentre = Matrix4x4.CreateTranslation(-size.X / 2f, -size.Y / 2f, 0f) * pixels;
        var drawn = flat.Draw(geometry, 0, geometry.Runs.Length, shaders.Flat, resources, toCentre, new Rect(0, 0, size.X, size.Y), 1f);
        pass.Counts.Add(drawn, geometry.Vertices.Length / 3);
    }

    private unsafe void SendInstances(DrawList list)
    {
        var matrices = list.InstanceMatrices;
        if (matrices.IsEmpty) return;
        if (matrices.Length > instanceCapacity)
        {
            Rlgl.UnloadVertexBuffer(instanceBuffer);
            instanceCapacity = Math.Max(matrices.Length, instanceCapacity * 2);
            instanceBuffer = NewInstanceBuffer(instanceCapacity);
            pass.InstanceBuffer = instanceBuffer;
        }
        Rlgl.EnableVertexBuffer(instanceBuffer);
        fixed (Matrix4x4* first = matrices) Rlgl.UpdateVertexBuffer(instanceBuffer, first, matrices.Length * MatrixSize, 0);
        Rlgl.DisableVertexBuffer();
    }

    private static unsafe uint NewInstanceBuffer(int capacity) => Rlgl.LoadVertexBuffer(null, capacity * MatrixSize, true);

    /// <summary>Copies a camera's picture back into its texture, rows from the top.</summary>
    private unsafe void ReadBack(RenderTexture target)
    {
        var gpu = resources.TargetOf(target);
        var pixels = (byte*)Rlgl.ReadTexturePixels(gpu.Texture.Id, target.Width, target.Height, PixelFormat.UncompressedR8G8B8A8);
        var row = target.Width * 4;
        for (var y = 0; y < target.Height; y++)
        {
            new ReadOnlySpan<byte>(pixels + (target.Height - 1 - y) * row, row).CopyTo(target.Pixels.AsSpan(y * row, row));
        }
        Raylib.MemFree(pixels);
        target.CompleteReadBack();
    }

    /// <summary>Whether the first camera to draw on the screen paints all of it, so that nothing of the last picture shows.</summary>
    private static bool ScreenFilled()
    {
        foreach (var camera in Drawing.Cameras)
        {
            if (camera.Target is not null) continue;
            return Fills(camera);
        }
        return false;
    }

    /// <summary>Whether the camera paints every pixel of its surface, with its sky or its colour, before anything else.</summary>
    private static bool Fills(Camera camera) => camera.Clear != ClearMode.DepthOnly
        && camera.Viewport.X <= 0f && camera.Viewport.Y <= 0f && camera.Viewport.Max.X >= 1f && camera.Viewport.Max.Y >= 1f;

    private static void Bind(uint framebuffer)
    {
        if (framebuffer == 0) Rlgl.DisableFramebuffer();
        else Rlgl.EnableFramebuffer(framebuffer);
    }

    /// <summary>Leaves GL as the window library expects it for anything it draws itself.</summary>
    private static void Restore(Vector2 size)
    {
        Bind(0);
        Rlgl.Viewport(0, 0, (int)size.X, (int)size.Y);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.DisableShader();
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(Gl.CullBack);
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.Alpha);
    }
}
