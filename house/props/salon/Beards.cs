using Tolvane.Engine.Planar;

namespace Tolvane.House.Props;

/// <summary>
/// A beard or moustache: worn, it hangs from the doll's mouth and then lives under the chin; shaved off, it goes back
/// to its shelves.
/// </summary>
public sealed class BeardMount : MountRefactor
{
    public bool m_UseManualInitScale;
    public Vector3 m_ManualInitScale;

    /// <summary>Where it returns when it is shaved off.</summary>
    public BeardShelves? m_Shelves;

    protected override void SetUp()
    {
        base.SetUp();
        if (m_UseManualInitScale) m_InitScale = m_ManualInitScale;
    }

    /// <summary>Hangs from the mouth of the head the zone sits on; a zone without a mouth near it takes nothing.</summary>
    public override void SetParent(Node t)
    {
        if ((t.Find("Mouth") ?? t.Parent?.Find("Mouth")) is { } mouth) Node.SetParent(mouth);
    }

    public override void ApplyMountVisual(IMountZone ct)
    {
        base.ApplyMountVisual(ct);
        if (Node.Parent?.Parent?.Find("BeardParent") is { } chin) Node.SetParent(chin);
    }
}

/// <summary>One place on the beard shelves: a beard let go over it becomes its own, and taking it away frees the place.</summary>
public sealed class BeardShelf : Component, ITriggerListener2D
{
    public BeardShelves? m_ShelvesController;
    public Node? currentBeard;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Node.Get<BeardMount>() is not { } beard) return;
        beard.AddEvent(ActionType.Up, Node, () =>
        {
            currentBeard = beard.Node;
            m_ShelvesController?.SetShelfBusy(this, true);
        }, 1f);
    }

    public void OnTriggerLeave2D(Collider2D other)
    {
        if (other.Node.Get<BeardMount>() is not { } beard) return;
        beard.RemoveEvent(ActionType.Up, Node);
        if (currentBeard != beard.Node) return;
        currentBeard = null;
        m_ShelvesController?.SetShelfBusy(this, false);
    }
}

/// <summary>
/// The beard shelves: seven places, each starting with its beard. A shaved beard takes the first free place; with none
/// free it waits out of sight, and the first of the waiting beards comes back when a place frees.
/// </summary>
public sealed class BeardShelves : Component
{
    public const int Places = 7;
    public const string PlaceName = "ShelfMustashes";

    /// <summary>Where a beard sits, from its place's point.</summary>
    public static readonly Vector3 BeardOffset = new(-0.2f, 0.2f, 0f);

    /// <summary>Each place and whether it holds a beard, in the order the places were found.</summary>
    public OrderedDictionary<BeardShelf, bool> m_Positions = [];

    public List<Node> m_Beards = [];

    protected override void OnStart()
    {
        for (var i = 1; i <= Places; i++)
        {
            if (Node.Find(PlaceName + i)?.Get<BeardShelf>() is not { } place) continue;
            place.m_ShelvesController = this;
            m_Positions[place] = true;
        }
    }

    public void AddBeard(Node g)
    {
        m_Beards.Add(g);
        if (!AddBeardToShelf(g)) g.Hide();
    }

    public bool AddBeardToShelf(Node g)
    {
        BeardShelf? free = null;
        foreach (var (place, busy) in m_Positions)
        {
            if (busy) continue;
            free = place;
            break;
        }
        if (free is null) return false;
        g.SetParent(free.Node);
        g.Position = free.Node.Position + BeardOffset;
        m_Beards.Remove(g);
        m_Positions[free] = true;
        free.currentBeard = g;
        g.Show();
        return true;
    }

    public void SetShelfBusy(BeardShelf place, bool isBusy)
    {
        m_Positions[place] = isBusy;
        if (isBusy) return;
        while (m_Beards.Count > 0 && m_Positions.ContainsValue(false)) AddBeardToShelf(m_Beards[0]);
    }
}
