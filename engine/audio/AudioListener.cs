namespace Tolvane.Engine.Audio;

/// <summary>The ears for spatial sources: usually on the camera. The first active one is heard.</summary>
public sealed class AudioListener : Component
{
    /// <summary>The first active listener, or null.</summary>
    public static AudioListener? Current
    {
        get
        {
            foreach (var listener in World.Current.System<MixerSystem>().Listeners) return listener;
            return null;
        }
    }

    private protected override void Register() => World.Current.System<MixerSystem>().Listeners.Add(this);

    private protected override void Unregister() => World.Current.System<MixerSystem>().Listeners.Remove(this);
}
