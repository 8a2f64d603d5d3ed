using Tolvane.Engine.Physics3D;

namespace Tolvane;

/// <summary>
/// The rocket: it flies straight, sets off bombs and mines it passes, and blasts at the first other thing it touches.
/// It passes its launcher and the user.
/// </summary>
public sealed class Rocket : Component, ITriggerListener, ICollisionListener
{
    public const float Speed = 15f, Lifetime = 20f;

    public Vector3 fw;
    public int owner;
    public float timer;
    public Template? ps;
    public bool firstFlag;
    public Main? main;

    /// <summary>Blasted already: contacts of the same step find it gone.</summary>
    private bool exploded;

    protected override void OnStart()
    {
        main = Scene.Find(Main.NodePath)?.Get<Main>();
        firstFlag = true;
        timer = Lifetime;
    }

    protected override void OnFrame()
    {
        Node.Position += fw * (Time.Delta * Speed);
        if (timer > 0f) timer -= Time.Delta;
        if (timer <= 0f) Node.Destroy();
    }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        var root = other.Node.Root;
        if (ShotNames.Passes(ShotNames.Water, other.Node.Name)) return;
        if (root.Name == "RocketLauncher" || ShotNames.IsUserBody(root.Name)) return;
        if (firstFlag && root.Name is "TimeBomb" or "BigTimeBomb" && root.Get<TimeBomb>() is { } bomb)
        {
            bomb.Explore();
            return;
        }
        if (firstFlag && root.Name is "Mine" or "BigMine" && root.Get<Mime>() is { } mine)
        {
            mine.Explore();
            return;
        }
        Explore();
    }

    void ICollisionListener.OnCollisionEnter(Collision collision) => Explore();

    /// <summary>The rocket's blast, where it is.</summary>
    public void Explore()
    {
        if (exploded) return;
        exploded = true;
        Node.Destroy();
        Blast.Show(Node.Position, Blast.RocketBlast, main);
        Blast.HitPeople(Node.Position, Blast.RocketBlast, main);
    }
}
