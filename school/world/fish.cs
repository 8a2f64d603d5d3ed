using Tolvane.Engine.Physics3D;

namespace Tolvane;

/// <summary>A tuna or shark: it wanders under water toward random goals that a line cast shows to be open.</summary>
public sealed class fish : Component
{
    /// <summary>Fish swim only at or below this height, just under the sea's surface.</summary>
    public const float WaterLine = -0.8f;

    /// <summary>How close to the goal counts as there, and how often that is checked.</summary>
    public const float Arrival = 0.6f, ArrivalCheck = 0.3f;

    /// <summary>A new goal lies up to this far along each axis; this many redraws are tried before a blocked one is taken.</summary>
    public const float Roam = 15f;

    public const int Redraws = 100;

    public float speed = 1f;
    public Vector3 goal;
    public Rigidbody? rb;

    /// <summary>Arrival-check throttle.</summary>
    public float timer = ArrivalCheck;

    protected override void OnStart()
    {
        var rng = Rng.Game;
        goal = Node.Position + new Vector3(rng.Int(-10, 10), 0f, rng.Int(-10, 10));
        rb = Node.Get<Rigidbody>();
        Run(stateMove());
        timer = ArrivalCheck;
    }

    /// <summary>One step a frame: a new goal on arrival, else a stroke toward the goal.</summary>
    public IEnumerator<Wait> stateMove()
    {
        while (true)
        {
            timer -= Time.Delta;
            if (timer <= 0f && Node.Position.Y <= WaterLine && Vector3.Distance(Node.Position, goal) < Arrival)
            {
                timer = ArrivalCheck;
                if (Rng.Game.Float(0f, 1000f) < 100f) yield return Wait.Seconds(Rng.Game.Float(0f, 1f));
                goal = Draw();
                for (var i = 0; i < Redraws && Physics.Linecast(Node.Position, goal, LayerMask.Default); i++)
                {
                    goal = Draw();
                    yield return Wait.Frame;
                }
            }
            Swim();
            yield return Wait.Frame;
        }
    }

    private Vector3 Draw()
    {
        var x = Rng.Game.Float(-Roam, Roam);
        return Node.Position + new Vector3(x, 0f, Rng.Game.Float(-Roam, Roam));
    }

    private void Swim()
    {
        if (Node.Position.Y > WaterLine || IsHeldByUser()) return;
        if (rb is { IsKinematic: false })
        {
            rb.IsKinematic = true;
            Node.Rotation = Quaternion.Identity;
        }
        var toward = goal - Node.Position;
        if (toward != Vector3.Zero) Node.Rotation = Maths.Slerp(Node.Rotation, Quaternion.Facing(toward), speed * Time.Delta);
        Node.Position += Node.Forward * (speed * Time.Delta);
    }

    private bool IsHeldByUser() =>
        Main.chcc.Count > 2 && Main.chcc[2].OrNull() is { } user && (Node == user.holdItem.OrNull() || Node == user.holdItem2.OrNull());
}
