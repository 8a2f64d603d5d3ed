namespace Tolvane;

/// <summary>A time bomb ("TimeBomb", "BigTimeBomb"): dropped, its six-second fuse burns down and it blasts.</summary>
public sealed class TimeBomb : Component
{
    public const float Fuse = 6f;

    /// <summary>The bomb is gone this long after its blast.</summary>
    public const float RemoveDelay = 0.3f;

    public Main? main;

    /// <summary>Seconds of fuse left.</summary>
    public float timer;

    /// <summary>Armed: the fuse burns.</summary>
    public bool trigger;

    protected override void OnStart()
    {
        main = Scene.Find(Main.NodePath)?.Get<Main>();
        timer = Fuse;
    }

    protected override void OnFrame()
    {
        if (!trigger) return;
        timer -= Time.Delta;
        if (timer <= 0f) Explore();
    }

    /// <summary>Blasts at once, armed or not.</summary>
    public void Explore()
    {
        trigger = false;
        Node.Destroy(RemoveDelay);
        var size = Node.Name.StartsWith("Big") ? Blast.Big : Blast.Small;
        Blast.Show(Node.Position, size, main);
        Blast.HitPeople(Node.Position, size, main);
    }
}
