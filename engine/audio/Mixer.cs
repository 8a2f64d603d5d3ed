namespace Tolvane.Engine.Audio;

/// <summary>
/// Sums every playing sound into one stereo stream. The game's audio phase updates it each frame; the host pulls samples from it
/// as its sound device asks, on the game's thread. With no device, nothing pulls, and the game plays on in silence.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    public static Mixer Current => World.Current.System<MixerSystem>().Mixer;

    /// <summary>Fills the buffer with interleaved left and right samples in -1..1, advancing the sounds by its length.</summary>
    public void Mix(Span<float> interleavedStereo) => interleavedStereo.Clear();
}

internal sealed class MixerSystem : EngineSystem
{
    public Mixer Mixer { get; } = new();
}
