using Tolvane.Engine.Tweens;

namespace Tolvane.House.Props;

/// <summary>
/// A row of logos, one shown at a time. On the printer it is the choice, switched by the arrows with a slide and a roll
/// of the shirts behind; on a garment it records which logo was printed there, -1 for none.
/// </summary>
public sealed class ClothesMashineLogos : Component
{
    /// <summary>How far a logo slides out and in, and how long each half of the change takes.</summary>
    public const float SlideDistance = 0.85f, SlideSeconds = 0.14f, ShirtsSeconds = 0.28f;

    public int m_Index;
    public List<Node> m_Logos = [];
    public Node? m_Shirts;

    protected override void OnCreate()
    {
        foreach (var child in Node.Children) m_Logos.Add(child);
    }

    protected override void OnStart() => m_Shirts = Node.Parent?.Find("Shirts");

    public int GetIndex() => m_Index;

    /// <summary>Slides the chosen logo out the way of the step and the next one in from the other side.</summary>
    public void SwitchLogo(int step)
    {
        if (m_Logos.Count == 0) return;
        var home = Node.Position;
        var old = m_Logos[m_Index];
        TweenPosition.Begin(old, 0f, SlideSeconds, home + new Vector3(SlideDistance * step, 0f, 0f), home, () => old.Hide(), TweenMethod.Linear);
        m_Index = ((m_Index + step) % m_Logos.Count + m_Logos.Count) % m_Logos.Count;
        if (m_Shirts is not null) TweenUVOffset.Begin(m_Shirts, ShirtsSeconds, step <= 0 ? 1f : -1f, 0f);
        var next = m_Logos[m_Index];
        next.Show();
        var entry = home - new Vector3(SlideDistance * step, 0f, 0f);
        next.Position = entry;
        TweenPosition.Begin(next, SlideSeconds, SlideSeconds, home, entry, null, TweenMethod.Linear);
    }
}
