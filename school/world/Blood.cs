using Tolvane.Engine.Physics3D;

namespace Tolvane;

/// <summary>A pool of blood under a body: it spreads for a few seconds, lasts five minutes, and a broom wipes it away.</summary>
public sealed class Blood : Component, ITriggerListener
{
    /// <summary>Seconds a pool lasts.</summary>
    public const float Life = 300f;

    /// <summary>Growth time left.</summary>
    public float timer = 6f;

    /// <summary>Life left.</summary>
    public float timer2 = Life;

    /// <summary>Growth speed; it slows to 0.2.</summary>
    public float speed = 2f;

    /// <summary>Drift while it spreads, metres a second.</summary>
    public Vector3 vec;

    protected override void OnStart()
    {
        var rng = Rng.Game;
        vec = new Vector3(rng.Float(-0.1f, 0.1f), 0f, rng.Float(-0.1f, 0.1f)) * 0.01f;
        timer = rng.Float(4f, 7f);
        var c = rng.Float(-0.2f, 0.2f);
        Node.Position += new Vector3(c, 0f, rng.Float(-0.2f, 0.2f));
        Node.LocalScale = new Vector3(0.03f, 0.001f, rng.Float(0.02f, 0.04f));
    }

    protected override void OnFrame()
    {
        if (timer2 < 0f)
        {
            Node.Destroy();
            return;
        }
        var dt = Time.Delta;
        timer2 -= dt;
        if (timer >= 0f) timer -= dt;
        if (timer <= 0f) return;
        speed = MathF.Max(speed - 0.1f * dt, 0.2f);
        Node.LocalScale += new Vector3(0.1f, 0f, 0.1f) * (dt * speed);
        Node.Position += vec * dt;
    }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (other.Node.Name == "Broom") Node.Destroy();
    }
}
