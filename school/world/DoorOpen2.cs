using Tolvane.Engine.Physics3D;

namespace Tolvane;

/// <summary>
/// Swinging doors on hinges: one leaf (<see cref="DoorOpen2"/>) or two (<see cref="DoorOpen3"/>). Anything but the cat swings
/// them open; 3 s after the last touch they shut at once.
/// </summary>
public abstract class SwingDoor : Component, ITriggerListener
{
    /// <summary>Seconds a door stays open after the last touch.</summary>
    public const float HoldOpen = 3f;

    /// <summary>Fraction of the way to open swung each second.</summary>
    public const float SwingRate = 5f;

    /// <summary>Local yaw of the open and of the shut leaf, in degrees.</summary>
    public float openAngle = 90f, closeAngle;

    /// <summary>Seconds until the door shuts.</summary>
    public float timer;

    /// <summary>The door is swinging open.</summary>
    public bool openFlag;

    /// <summary>The leaves, the second one absent for a single door.</summary>
    protected abstract (Node? First, Node? Second) Leaves { get; }

    void ITriggerListener.OnTriggerStay(Collider other)
    {
        if (other.Node.Name == "cat") return;
        timer = HoldOpen;
        openFlag = true;
    }

    protected override void OnFrame()
    {
        var (first, second) = Leaves;
        if (openFlag)
        {
            SwingOpen(first.OrNull());
            SwingOpen(second.OrNull());
        }
        if (timer > 0f)
        {
            timer -= Time.Delta;
            return;
        }
        Shut(first.OrNull());
        Shut(second.OrNull());
        openFlag = false;
    }

    private void SwingOpen(Node? leaf)
    {
        if (leaf is null) return;
        leaf.LocalRotation = Maths.Lerp(leaf.LocalRotation, Quaternion.Euler(0f, openAngle, 0f), SwingRate * Time.Delta);
    }

    private void Shut(Node? leaf)
    {
        if (leaf is not null) leaf.LocalAngles = new Vector3(0f, closeAngle, 0f);
    }
}

/// <summary>One swinging leaf.</summary>
public sealed class DoorOpen2 : SwingDoor
{
    public Node? door;

    protected override (Node? First, Node? Second) Leaves => (door, null);
}

/// <summary>Two swinging leaves taking the same angles: one is mirrored through its parent.</summary>
public sealed class DoorOpen3 : SwingDoor
{
    public Node? doorL, doorR;

    protected override (Node? First, Node? Second) Leaves => (doorL, doorR);
}
