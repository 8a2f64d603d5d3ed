using Tolvane.Engine.Audio;

namespace Tolvane.House.Props;

/// <summary>
/// A clothes rail from end A to end B with hangers that slide along it. A hanger's place is its rail factor, 0 at A and 1
/// at B; the hangers keep a spacing of <see cref="Spacing"/> between them, hanger 0 nearest B, and push one another.
/// </summary>
public sealed class ClothesHolderLine : Component
{
    /// <summary>The least distance between neighbouring hangers, as a rail factor.</summary>
    public const float Spacing = 0.05f;

    /// <summary>How fast the scraping sound's volume follows the hand, per second.</summary>
    public const float VolumeRate = 7f;

    public ClothesSnapperHolder? m_CurrentlyDragging;
    public Node? m_HolderStart, m_HolderEnd;
    public List<ClothesSnapperHolder> m_Holders = [];
    public AudioSource? m_Audio;

    private Vector3 A => m_HolderStart!.Position;
    private Vector3 B => m_HolderEnd!.Position;

    protected override void OnStart()
    {
        for (var i = 0; i < m_Holders.Count; i++)
        {
            var hanger = m_Holders[i];
            hanger.m_Parent = this;
            var own = Math.Clamp(GetPointFactor(A, B, hanger.Node.Position), 0f, 1f);
            SetPointFactor(A, B, hanger, own, i);
        }
        m_Audio = Node.Get<AudioSource>();
    }

    /// <summary>Where a point lies along the line from A to B, measured in x and y, held to 0..1.</summary>
    public static float GetPointFactor(Vector3 a, Vector3 b, Vector3 p)
    {
        var ab = b.XY - a.XY;
        var length = ab.LengthSquared();
        return length > 0f ? Math.Clamp(Vector2.Dot(p.XY - a.XY, ab) / length, 0f, 1f) : 0f;
    }

    /// <summary>The lowest and highest factor hanger <paramref name="index"/> may take.</summary>
    public (float Low, float High) Range(int index) => ((m_Holders.Count - index) * Spacing, 1f - index * Spacing);

    /// <summary>Puts a hanger at a factor of the rail, held to its own range; it keeps its depth.</summary>
    public void SetPointFactor(Vector3 a, Vector3 b, ClothesSnapperHolder hanger, float factor, int index)
    {
        var (low, high) = Range(index);
        var f = Math.Clamp(factor, low, high);
        var point = a + (b - a) * f;
        hanger.Node.Position = point with { Z = hanger.Node.Position.Z };
    }

    public float FactorOf(int index) => GetPointFactor(A, B, m_Holders[index].Node.Position);

    /// <summary>After a slide, pushes the neighbours of the slid hanger on both sides so that none come too close.</summary>
    public void CalcOtherClothes()
    {
        if (m_CurrentlyDragging is null) return;
        var j = Math.Max(m_Holders.IndexOf(m_CurrentlyDragging), 0);
        SetPointFactor(A, B, m_Holders[j], FactorOf(j), j);
        for (var l = j; l >= 1; l--)
        {
            var g = FactorOf(l) + Spacing;
            if (FactorOf(l - 1) <= g) SetPointFactor(A, B, m_Holders[l - 1], g, l - 1);
        }
        for (var k = j; k <= m_Holders.Count - 2; k++)
        {
            var g = FactorOf(k) - Spacing;
            if (FactorOf(k + 1) >= g) SetPointFactor(A, B, m_Holders[k + 1], g, k + 1);
        }
    }

    /// <summary>The scraping grows with the hand's speed in pixels a frame and dies away when it rests.</summary>
    public void SoundVolume(float movement)
    {
        if (m_Audio is null) return;
        m_Audio.Volume = MoveTowards(m_Audio.Volume, movement, VolumeRate * Time.Delta);
    }

    private static float MoveTowards(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.Sign(target - value) * step;
}
