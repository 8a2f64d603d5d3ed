namespace Tolvane.Engine.Rendering;

/// <summary>Knows all that can be drawn.</summary>
internal sealed class RenderSystem : EngineSystem
{
    public static RenderSystem Current => World.Current.System<RenderSystem>();

    public Roster<Camera> Cameras { get; } = new();

    public Roster<Renderer> Renderers { get; } = new();

    public Roster<Overlay> Overlays { get; } = new();
}
