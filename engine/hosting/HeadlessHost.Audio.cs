using Tolvane.Engine.Audio;

namespace Tolvane.Engine;

public sealed partial class HeadlessHost
{
    private List<string>? soundsSinceMark;

    /// <summary>The names of the clips started since <see cref="MarkSounds"/>, in order, one-shots included.</summary>
    public IReadOnlyList<string> SoundsSinceMark =>
        soundsSinceMark ?? throw new InvalidOperationException("Call MarkSounds before asking what was heard.");

    /// <summary>Begins a fresh list of the clips that start from now on.</summary>
    public void MarkSounds()
    {
        if (soundsSinceMark is null)
        {
            soundsSinceMark = [];
            Mixer.Current.Started += clip => soundsSinceMark.Add(clip.Name);
        }
        soundsSinceMark.Clear();
    }

    /// <summary>
    /// Steps the game for that many seconds, as a sound device would hear it, and returns the mix: interleaved left and
    /// right samples at <see cref="Mixer.SampleRate"/>, one game frame's worth per step.
    /// </summary>
    public float[] RenderMix(float seconds)
    {
        var mixer = Mixer.Current;
        var frames = Time.FramesIn(seconds);
        var mix = new float[frames * Mixer.FramesPerGameFrame * 2];
        mixer.DropBuffered();
        for (var frame = 0; frame < frames; frame++)
        {
            Step();
            mixer.Mix(mix.AsSpan(frame * Mixer.FramesPerGameFrame * 2, Mixer.FramesPerGameFrame * 2));
        }
        return mix;
    }
}
