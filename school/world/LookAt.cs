using Tolvane.Engine.Animation;

namespace Tolvane;

/// <summary>Turns a figure's head toward a point set in the scene, taking up a new point every 5 s and easing the turn in and out.</summary>
public sealed class LookAt : Component, IAnimatorIK
{
    /// <summary>Seconds between two refreshes of the point in use.</summary>
    public const float Refresh = 5f;

    /// <summary>The fastest turn of the gaze, radians a second.</summary>
    public const float TurnRate = 6.28f;

    public Node? head;
    public Animator? animator;

    /// <summary>The point to look at, the point in use, and the point looked at now.</summary>
    public Vector3 lookAtTargetPosition, lookAtTargetPosition0, lookAtPosition;

    public float lookAtWeight;
    public bool looking = true;

    /// <summary>Seconds to fade the look in and out.</summary>
    public float lookAtHeatTime = 0.2f, lookAtCoolTime = 0.2f;

    public float timer = 1f;

    protected override void OnStart()
    {
        if (head is null)
        {
            Log.Error("No head transform - LookAt disabled");
            Enabled = false;
            return;
        }
        animator = Node.Get<Animator>();
        lookAtTargetPosition = lookAtPosition = head.Position + Node.Forward;
    }

    void IAnimatorIK.OnAnimatorIK(Animator ik)
    {
        if (!Enabled || head is null) return;
        if (timer > 0f) timer -= Time.Delta;
        if (!looking && timer <= 0f)
        {
            ik.SetLookAtWeight(0f, 0.2f, 0.5f, 0.6f, 0.5f);
            return;
        }
        if (timer <= 0f)
        {
            timer = Refresh;
            lookAtTargetPosition0 = lookAtTargetPosition;
        }
        var eye = head.Position;
        lookAtPosition = eye + TurnToward(lookAtPosition - eye, lookAtTargetPosition0 - eye, TurnRate * Time.Delta);
        var target = looking ? 1f : 0f;
        var rate = Time.Delta / (target > lookAtWeight ? lookAtHeatTime : lookAtCoolTime);
        lookAtWeight = Maths.MoveTowards(lookAtWeight, target, rate);
        ik.SetLookAtWeight(lookAtWeight, 0.2f, 0.5f, 0.6f, 0.5f);
        ik.SetLookAtPosition(lookAtPosition);
    }

    /// <summary>The direction of <paramref name="from"/> turned toward <paramref name="to"/> by at most <paramref name="radians"/>, at <paramref name="to"/>'s length.</summary>
    private static Vector3 TurnToward(Vector3 from, Vector3 to, float radians)
    {
        var length = to.Length();
        if (from == Vector3.Zero || length == 0f) return to;
        var (a, b) = (Vector3.Normalize(from), to / length);
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1f, 1f));
        if (angle <= radians) return to;
        return Maths.Slerp(a, b, radians / angle) * length;
    }
}
