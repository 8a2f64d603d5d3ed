namespace Tolvane;

/// <summary>A land mine ("Mine", "BigMine"): dropped, it is safe for two seconds, then blasts at the first touch.</summary>
public sealed class Mime : Component
{
    public const float SafetySeconds = 2f;

    /// <summary>The mine is gone this long after its blast.</summary>
    public const float RemoveDelay = 0.3f;

    public Main? main;

    /// <summary>Seconds of safety left after arming.</summary>
    public float safetyTimer = SafetySeconds;

    /// <summary>Armed.</summary>
    public bool trigger;

    protected override void OnStart()
    {
        main = Scene.Find(Main.NodePath)?.Get<Main>();
        trigger = false;
    }

    protected override void OnFrame()
    {
        if (trigger && safetyTimer >= 0f) safetyTimer -= Time.Delta;
    }

    /// <summary>Blasts when armed and past its safety time; otherwise nothing.</summary>
    public void Explore()
    {
        if (!trigger || safetyTimer > 0f) return;
        Node.Destroy(RemoveDelay);
        var size = Node.Name.StartsWith("Big") ? Blast.Big : Blast.Small;
        Blast.Show(Node.Position, size, main);
        Blast.HitPeople(Node.Position, size, main);
    }
}
