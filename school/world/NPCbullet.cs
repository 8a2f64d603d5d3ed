using Tolvane.Engine.Physics3D;

namespace Tolvane;

/// <summary>An armed person's bullet: it passes through humans and its shooter, hurts the first zombie it meets and flies on.</summary>
public sealed class NPCbullet : Component, ITriggerListener
{
    public const float Speed = 12f, Lifetime = 20f;

    /// <summary>The push and the damage of its hit.</summary>
    public const int HitPower = 30;

    public const float HitDamage = 30f;

    public Vector3 fw;
    public int owner;
    public float timer = Lifetime;
    public bool firstFlag;

    /// <summary>Set once the bullet has burst: it is gone, and nothing it touches after that counts.</summary>
    private bool gone;

    protected override void OnStart() => firstFlag = true;

    protected override void OnFrame()
    {
        Node.Position += fw * (Time.Delta * Speed);
        if (timer > 0f) timer -= Time.Delta;
        if (timer <= 0f) Node.Destroy();
    }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        var root = other.Node.Root;
        if (gone || ShotNames.Passes(ShotNames.PassedByNpcShots, other.Node.Name) || root.Name is "Pistol" or "Carbine") return;
        if (firstFlag && ShotNames.PersonOf(root) is { } victim)
        {
            if (victim.no == owner || victim.type < Character.RoleCode.Zombie) return;
            victim.getDamage3(owner, other.Node.Name, Node.Position, Node.Forward, HitPower, HitDamage);
            firstFlag = false;
            return;
        }
        Burst();
    }

    /// <summary>The puff lasts as long as its own particles.</summary>
    private void Burst()
    {
        gone = true;
        var puff = Template.Load(ShotNames.BurstTemplate);
        Node.Destroy();
        if (puff is null) return;
        var made = puff.Spawn(Node.Position - Node.Forward * ShotNames.BurstSetBack, Node.Rotation);
        made.Destroy(made.Get<Tolvane.Engine.Particles.ParticleSystem>()?.Duration ?? ShotNames.BurstSeconds);
    }
}
