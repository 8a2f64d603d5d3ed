using Tolvane.Engine.Rendering;

namespace Tolvane.House.Props;

/// <summary>Scrolls its mesh's texture while enabled: a running conveyor belt.</summary>
public sealed class MaterialOffsetAnimation : Component
{
    public float m_XSpeed;
    public float m_YSpeed;

    /// <summary>The running offset, never wrapped; the material gets its remainder.</summary>
    public Vector2 offset;

    public Material? m_Material;

    protected override void OnStart()
    {
        m_Material = Node.Get<MeshRenderer>()?.Material;
        if (m_Material is { } material) offset = material.TextureOffset;
    }

    protected override void OnFrame()
    {
        offset += new Vector2(m_XSpeed, m_YSpeed) * Time.Delta;
        if (m_Material is { } material) material.TextureOffset = new Vector2(offset.X % 1f, offset.Y % 1f);
    }
}
