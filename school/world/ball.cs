using Tolvane.Engine.Physics3D;

namespace Tolvane;

/// <summary>
/// A spare ball the user can kick: a kick by the user's model sends it ahead, and one by the ragdoll passes it to the
/// nearest person 3 to 10 m in front of the kicker.
/// </summary>
public sealed class ball : Component, ICollisionListener, ITriggerListener
{
    /// <summary>Seconds between two kicks.</summary>
    public const float KickCoolDown = 0.4f;

    /// <summary>Impulses of a kick and of a pass.</summary>
    public const float KickImpulse = 4f, PassImpulse = 5f;

    /// <summary>The span ahead of the kicker that a pass reaches.</summary>
    public const float PassNearest = 3f, PassFarthest = 10f;

    /// <summary>How far ahead of the kicker a receiver must be: the dot product of its forward with the unnormalised offset.</summary>
    public const float PassAhead = 0.6f;

    public Rigidbody? rb;

    /// <summary>Kick cool-down.</summary>
    public float timer;

    /// <summary>Number of the last kicker.</summary>
    public int preNo = -1;

    protected override void OnStart()
    {
        rb = Node.Get<Rigidbody>();
        timer = 0f;
    }

    protected override void OnFrame()
    {
        if (timer > 0f) timer -= Time.Delta;
    }

    void ICollisionListener.OnCollisionEnter(Collision collision)
    {
        var root = collision.Other.Node.Root;
        if (timer > 0f || root.Name != "player_girl") return;
        timer = KickCoolDown;
        rb?.AddForce(Vector3.Normalize(root.Forward + 0.5f * Vector3.Up) * KickImpulse, ForceMode.Impulse);
        preNo = NumberOf(root);
    }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        var kicker = other.Node.Root;
        if (timer > 0f || kicker.Name != "girl_ragdoll") return;
        timer = KickCoolDown;
        if (NumberOf(kicker) == 2) return;
        if (Receiver(kicker) is not { } receiver) return;
        var toward = receiver.Position - Node.Position + 0.5f * Vector3.Up;
        rb?.AddForce(Vector3.Normalize(toward) * PassImpulse, ForceMode.Impulse);
        preNo = NumberOf(kicker);
    }

    /// <summary>The nearest living person within the pass span and ahead of the kicker; the first in the roster on a tie.</summary>
    private Node? Receiver(Node kicker)
    {
        Node? best = null;
        var bestDistance = float.MaxValue;
        for (var i = 0; i < Main.chcc.Count; i++)
        {
            if (Main.chcc[i].OrNull() is not { isDead: false } person) continue;
            var place = person.Node.Position;
            var distance = Vector3.Distance(Node.Position, place);
            var ahead = Vector3.Dot(kicker.Forward, place - kicker.Position);
            if (distance <= PassNearest || distance >= PassFarthest || ahead <= PassAhead || distance >= bestDistance) continue;
            (best, bestDistance) = (person.Node, distance);
        }
        return best;
    }

    private static int NumberOf(Node root) => root.Get<Character>()?.no ?? -1;
}
