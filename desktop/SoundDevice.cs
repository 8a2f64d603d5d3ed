using Raylib_cs;
using Tolvane.Engine.Audio;

namespace Tolvane.Desktop;

/// <summary>
/// Feeds the engine's mix to the sound card. Where there is no sound card, <see cref="Open"/> gives null and the game plays
/// on in silence.
/// </summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int FramesPerBuffer = 1024;
    private const int Channels = 2;
    private const int BitsPerSample = 32;

    private readonly AudioStream stream;
    private readonly float[] buffer = new float[FramesPerBuffer * Channels];

    private SoundDevice(AudioStream stream) => this.stream = stream;

    public static SoundDevice? Open()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady()) return null;
        Raylib.SetAudioStreamBufferSizeDefault(FramesPerBuffer);
        var stream = Raylib.LoadAudioStream(Mixer.SampleRate, BitsPerSample, Channels);
        if (!Raylib.IsAudioStreamValid(stream))
        {
            Raylib.CloseAudioDevice();
            return null;
        }
        Raylib.PlayAudioStream(stream);
        return new SoundDevice(stream);
    }

    /// <summary>Refills whatever the device has played since the last call.</summary>
    public void Feed(Mixer mixer)
    {
        while (Raylib.IsAudioStreamProcessed(stream))
        {
            mixer.Mix(buffer);
            fixed (float* samples = buffer) Raylib.UpdateAudioStream(stream, samples, FramesPerBuffer);
        }
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }
}
