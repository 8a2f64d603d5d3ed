using Tolvane.Engine.Physics3D;

namespace Tolvane;

/// <summary>
/// The police's and the mob's slow shot: it passes through officers and the victim's own held things, is stopped by a
/// shield or a helmet, and hurts the first other person it meets.
/// </summary>
public sealed class PoliceBullet : Component, ITriggerListener
{
    public const float Speed = 5f, Lifetime = 12f, AfterHit = 0.2f;

    /// <summary>The push and the damage of its hit: 39 hp on the trunk.</summary>
    public const int HitPower = 30;

    public const float HitDamage = 20f;

    public Vector3 fw;
    public int owner;
    public float timer = Lifetime;
    public Template? ps;
    public bool firstFlag;

    /// <summary>
    /// How far back along its way a shot that reaches a person looks for the shield it may have met in the same step:
    /// the shield stands off the body by less than this.
    /// </summary>
    public const float ShieldLookBack = 0.5f;

    /// <summary>Set once the shot has burst on something: it is gone, and nothing it touches after that counts.</summary>
    private bool burst;

    protected override void OnStart()
    {
        firstFlag = true;
        ps ??= Template.Load(ShotNames.BurstTemplate);
    }

    protected override void OnFrame()
    {
        Node.Position += fw * (Time.Delta * Speed);
        if (timer > 0f) timer -= Time.Delta;
        if (timer <= 0f) Node.Destroy();
    }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        var c = other.Node;
        var root = c.Root;
        if (burst || ShotNames.Passes(ShotNames.PassedByPoliceShots, c.Name)) return;
        if (ShotNames.Passes(ShotNames.StopPoliceShots, c.Name))
        {
            Burst();
            return;
        }
        if (root.Name == "Officer") return;
        if (firstFlag && ShotNames.PersonOf(root) is { } victim)
        {
            if (c.Name == victim.holdItem.OrNull()?.Name || c.Name == victim.holdItem2.OrNull()?.Name) return;
            // A shield and the body behind it are often touched in one step, and in no set order: the shield comes first.
            if (ShotNames.ShieldOnTheWay(Node, fw, victim, ShieldLookBack, ShotNames.StopPoliceShots))
            {
                Burst();
                return;
            }
            victim.getDamage3(owner, c.Name, Node.Position, Node.Forward, HitPower, HitDamage);
            firstFlag = false;
            Node.Destroy(AfterHit);
            return;
        }
        Burst();
    }

    private void Burst()
    {
        burst = true;
        ShotNames.Burst(Node, ps);
    }
}
