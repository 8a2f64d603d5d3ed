using Tolvane.Engine.Animation;
using Tolvane.Engine.Physics3D;

namespace Tolvane;

/// <summary>A goat that wanders its fenced field toward random open goals, and now and then stops to graze.</summary>
public sealed class Goat : Component
{
    /// <summary>How close to the goal counts as there.</summary>
    public const float Arrival = 0.6f;

    /// <summary>Candidate goals tried in one frame before a blocked one is taken.</summary>
    public const int Redraws = 100;

    public const string WalkClip = "Arm_goat|walk", GrazeClip = "Idle_1.001";

    public SimpleAnimation? anim;
    public float speed = 1f;

    /// <summary>Where the goat heads; set it to the goat's own spot in the scene, or it first walks to the origin.</summary>
    public Vector3 goal;

    protected override void OnStart()
    {
        anim = Node.Get<SimpleAnimation>();
        Run(stateGoat());
    }

    /// <summary>One step a frame: graze now and then on arrival and pick a new goal, else walk toward it.</summary>
    public IEnumerator<Wait> stateGoat()
    {
        while (true)
        {
            if (Vector3.Distance(Node.Position, goal) < Arrival)
            {
                if (Rng.Game.Float(0f, 1000f) < 100f)
                {
                    anim?.Play(GrazeClip);
                    yield return Wait.Seconds(Rng.Game.Float(3f, 10f));
                }
                goal = Draw();
                for (var i = 0; i < Redraws && Physics.Linecast(Node.Position, goal, LayerMask.Default); i++) goal = Draw();
            }
            var toward = goal - Node.Position;
            if (toward != Vector3.Zero) Node.Rotation = Maths.Slerp(Node.Rotation, Quaternion.Facing(toward), Time.Delta);
            Node.Position += Node.Forward * (speed * Time.Delta);
            anim?.Play(WalkClip);
            yield return Wait.Frame;
        }
    }

    private Vector3 Draw()
    {
        var x = Rng.Game.Int(-10, 10);
        return Node.Position + new Vector3(x, 0f, Rng.Game.Int(-10, 10));
    }
}
