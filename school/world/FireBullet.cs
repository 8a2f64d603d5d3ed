using Tolvane.Engine.Physics3D;

namespace Tolvane;

/// <summary>
/// The flame gun's shot: it flies for a second, then lies burning where it stopped. Whoever walks into it burns to death,
/// the user too once it lies on the ground, but never someone frozen or riding.
/// </summary>
public sealed class FireBullet : Component, ITriggerListener
{
    public const float Speed = 15f, FlightSeconds = 1f, Lifetime = 30f;

    /// <summary>The push of the burning fall.</summary>
    public const float BurnPush = 10f, BurnDelay = 2f;

    public Vector3 fw;
    public int owner;
    public Template? ps;
    public bool firstFlag;
    public Vector3 shootPos;

    /// <summary>Seconds of flight left, and of life left.</summary>
    public float timer = FlightSeconds, timer2 = Lifetime;

    protected override void OnStart() => firstFlag = true;

    protected override void OnFrame()
    {
        if (timer > 0f)
        {
            Node.Position += fw * (Time.Delta * Speed);
            timer -= Time.Delta;
        }
        timer2 -= Time.Delta;
        if (timer2 <= 0f) Node.Destroy();
    }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        var root = other.Node.Root;
        if (ShotNames.Passes(ShotNames.PassedByUserShots, other.Node.Name)) return;
        if (timer > 0f && ShotNames.IsUserBody(root.Name)) return;
        if (ShotNames.PersonOf(root) is { } victim)
        {
            if (victim.freeze || victim.isMobile) return;
            victim.timer3 = 0f;
            victim.freeze = true;
            victim.noBloodkill(Node.Forward, BurnPush, BurnDelay);
            victim.shake0();
            victim.killedVoice(victim);
            return;
        }
        timer = 0f;
    }
}
