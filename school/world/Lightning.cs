using Tolvane.Engine.Audio;

namespace Tolvane;

/// <summary>Lightning: a flash now and then, thunder a moment later, then the flash goes out.</summary>
public sealed class Lightning : Component
{
    /// <summary>The flash, hidden between strikes.</summary>
    public Node? lightning;

    /// <summary>Rumbles, one drawn for each strike.</summary>
    public List<AudioClip> Thunder = [];

    /// <summary>Seconds between strikes, and seconds the flash stays after the thunder.</summary>
    public float offMin = 5f, offMax = 120f, onMin = 0.05f, onMax = 0.1f;

    protected override void OnEnable() => Run(Strikes());

    private IEnumerator<Wait> Strikes()
    {
        var rng = Rng.Game;
        while (true)
        {
            yield return Wait.Seconds(rng.Float(offMin, offMax));
            lightning.OrNull()?.Show();
            yield return Wait.Seconds(rng.Float(0.25f, 2f));
            if (Thunder.Count > 0) Node.Get<AudioSource>()?.PlayOneShot(Thunder[rng.Int(0, Thunder.Count)]);
            yield return Wait.Seconds(rng.Float(onMin, onMax));
            lightning.OrNull()?.Hide();
        }
    }
}
