using Tolvane.Engine.Rendering;

namespace Tolvane.House.Props;

/// <summary>The doll's mouth; its animation states call <see cref="SetMouthSprite"/> to draw each shape.</summary>
public sealed class CharacterMouth : Component
{
    public SpriteRenderer? m_Renderer;
    public Character? m_Character;

    protected override void OnStart() => m_Renderer ??= Node.Get<SpriteRenderer>();

    /// <summary>Animation event: shows the doll's mouth sprite of that number.</summary>
    public void SetMouthSprite(int id)
    {
        m_Renderer ??= Node.Get<SpriteRenderer>();
        if (m_Renderer is null || m_Character is null || id < 0 || id >= m_Character.m_MouthSprites.Length) return;
        m_Renderer.Sprite = m_Character.m_MouthSprites[id];
    }
}
