using Tolvane.Engine.Audio;

namespace Tolvane.House;

/// <summary>A promotion's video spot, which plays nothing: it silences its node's sound at start.</summary>
public sealed class VideoPlayer : Component
{
    /// <summary>Not read.</summary>
    public bool playOnStart = true;

    public AudioSource? audioSource;

    protected override void OnStart() => Run(Silence());

    public void Play()
    {
    }

    private IEnumerator<Wait> Silence()
    {
        audioSource ??= Node.Get<AudioSource>();
        audioSource?.Stop();
        yield return Wait.Frame;
    }
}

/// <summary>A place for pushed promotions; it does nothing.</summary>
public sealed class PushNotifications : Component
{
    protected override void OnStart()
    {
    }
}
