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

/// <summary>
/// Opens the doll's mouth while a food item is held up to it, and lets it close when the food goes away. The doll is
/// the nearest one above the mouth.
/// </summary>
public sealed class MouthOpen : Component, Engine.Planar.ITriggerListener2D
{
    public Character? m_Character;

    protected override void OnStart() => m_Character ??= Node.GetAbove<Character>();

    public void OnTriggerEnter2D(Engine.Planar.Collider2D other)
    {
        if (IsFood(other) && m_Character is { m_CurrentEmotion: ExpressionType.Neutral } doll) doll.m_EmotionsPlayer?.Play("Open");
    }

    public void OnTriggerExit2D(Engine.Planar.Collider2D other)
    {
        if (IsFood(other) && m_Character is { m_CurrentEmotion: ExpressionType.Neutral } doll) doll.m_EmotionsPlayer?.Play("Neutral");
    }

    private static bool IsFood(Engine.Planar.Collider2D other) =>
        other.Node.Tag.StartsWith("Food", StringComparison.Ordinal) && other.Node.Get<InteractableObject>() is { m_Pressed: true };
}
