using Tolvane.Engine.Physics3D;

namespace Tolvane;

/// <summary>
/// The user's gun bullet. It passes through the user and guns, sets off bombs and mines it meets, and hurts the first
/// person it hits: close-range rules within 30 m of where it was fired, the unseen far-shot rules beyond.
/// </summary>
public sealed class bullet : Component, ITriggerListener
{
    public const float Speed = 18f, Lifetime = 16f;

    /// <summary>From this far the hit counts as an unseen far shot.</summary>
    public const float FarShotDistance = 30f;

    /// <summary>The bullet stays this long after a hit, for the blood and the hit to show.</summary>
    public const float AfterHit = 0.2f;

    /// <summary>How far back along its way a bullet that reaches a person looks for a shield it met in the same step.</summary>
    public const float ShieldLookBack = 0.5f;

    /// <summary>Unit flight direction, the shooter's number and the damage, set by the shooter.</summary>
    public Vector3 fw;

    public int owner;
    public float damage;

    /// <summary>Seconds of flight left.</summary>
    public float timer = Lifetime;

    /// <summary>The impact puff.</summary>
    public Template? ps;

    /// <summary>No hit has counted yet.</summary>
    public bool firstFlag;

    /// <summary>Where the user stood when the bullet was fired.</summary>
    public Vector3 shootPos;

    /// <summary>Set once the bullet has burst or set something off: it is gone, and nothing it touches after that counts.</summary>
    private bool gone;

    protected override void OnStart()
    {
        firstFlag = true;
        ps ??= Template.Load(ShotNames.BurstTemplate);
        if (Main.ch.Count > 2 && Main.ch[2] is { } user) shootPos = user.Position;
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
        if (gone || ShotNames.Passes(ShotNames.PassedByUserShots, c.Name) || ShotNames.IsUserBody(root.Name)) return;
        if (firstFlag && HitsExplosive(c)) return;
        if (firstFlag && c.Name != "shield" && ShotNames.IsNpcBody(root.Name) && root.Get<Character>() is { } victim)
        {
            if (victim.isMobile) return;
            // A shield touched in the same step as the body behind it, after it, still stops the bullet.
            if (!ShotNames.ShieldOnTheWay(Node, fw, victim, ShieldLookBack, ShotNames.StopUserShots))
            {
                Hit(victim, c.Name, root);
                return;
            }
        }
        gone = true;
        ShotNames.Burst(Node, ps);
    }

    /// <summary>A bomb goes off whether armed or not; a mine loses its safety time and goes off only when armed.</summary>
    private bool HitsExplosive(Node c)
    {
        if (c.Name is "TimeBomb" or "BigTimeBomb" && c.GetAbove<TimeBomb>() is { } bomb) bomb.Explore();
        else if (c.Name is "Mine" or "BigMine" && c.GetAbove<Mime>() is { } mine)
        {
            mine.safetyTimer = 0f;
            mine.Explore();
        }
        else return false;
        gone = true;
        Node.Destroy();
        firstFlag = false;
        return true;
    }

    private void Hit(Character victim, string parts, Node root)
    {
        victim.timer3 = 0f;
        var here = Node.Position;
        if (Vector3.Distance(root.Position, shootPos) >= FarShotDistance)
        {
            Log.Debug("隠密");
            victim.getDamage2b(owner, parts, here, Node.Forward, damage, damage);
        }
        else victim.getDamage2(owner, parts, here, Node.Forward, damage, damage);
        firstFlag = false;
        Node.Destroy(AfterHit);
    }
}
