namespace Tolvane.Engine.Audio;

/// <summary>
/// One clip being played: a read position, a gain that glides to its target over each block, and a short fade in and out
/// so that no start, stop or cut clicks. The mixer keeps a pool of them and hands each out with a new generation.
/// </summary>
internal sealed class Voice
{
    /// <summary>3 ms: short enough to keep a knock's attack, long enough to hide a cut into the middle of a wave.</summary>
    public const int FadeInFrames = 132;

    /// <summary>6 ms.</summary>
    public const int FadeOutFrames = 264;

    private float fade;
    private float fadeStep;

    public AudioClip Clip { get; private set; } = null!;

    /// <summary>The source that sets its volume, pitch and looping; null once it has let go.</summary>
    public AudioSource? Owner { get; private set; }

    public int Generation { get; private set; }

    /// <summary>Where it is in the clip, in frames; fractional, as pitch moves it by other than one frame per frame.</summary>
    public double Position { get; set; }

    public bool Loop { get; set; }

    public float Pitch { get; set; } = 1f;

    /// <summary>A one-shot's own volume, against its source's.</summary>
    public float Scale { get; private set; } = 1f;

    public float TargetGain { get; set; }

    public bool IsOneShot { get; private set; }

    /// <summary>Fading out after a stop; it no longer belongs to its source.</summary>
    public bool IsReleasing => fadeStep < 0f;

    public bool IsFinished { get; private set; }

    /// <summary>Frames of silence still to pass before it starts.</summary>
    public int WaitFrames { get; set; }

    private float Gain { get; set; }

    public void Begin(AudioClip clip, AudioSource owner, double position, float scale, bool oneShot)
    {
        (Clip, Owner, Position, Scale, IsOneShot) = (clip, owner, position, scale, oneShot);
        (Loop, Pitch, TargetGain) = (false, owner.Pitch, owner.Loudness * scale);
        IsFinished = false;
        WaitFrames = 0;
        Gain = -1f;
        fade = 0f;
        fadeStep = 1f / FadeInFrames;
    }

    /// <summary>Fades it out and lets go of its source.</summary>
    public void Release()
    {
        if (IsFinished || IsReleasing) return;
        Owner = null;
        fadeStep = -1f / FadeOutFrames;
    }

    /// <summary>Makes it ready for reuse; any handle to it goes stale.</summary>
    public void Recycle()
    {
        Generation++;
        Owner = null;
        Clip = null!;
    }

    /// <summary>Adds its next frames into an interleaved stereo block.</summary>
    public void Render(Span<float> stereo)
    {
        var frames = stereo.Length / 2;
        if (Gain < 0f) Gain = TargetGain;
        var gainStep = (TargetGain - Gain) / frames;
        var samples = Clip.Samples;
        var length = Clip.Frames;
        var stereoClip = Clip.Channels == 2;
        var first = Math.Min(WaitFrames, frames);
        WaitFrames -= first;
        for (var i = first; i < frames; i++)
        {
            if (Position >= length)
            {
                if (!Loop || length == 0)
                {
                    IsFinished = true;
                    return;
                }
                Position %= length;
            }
            var whole = (int)Position;
            var part = (float)(Position - whole);
            var next = whole + 1 < length ? whole + 1 : Loop ? 0 : -1;
            float left, right;
            if (stereoClip)
            {
                left = Blend(samples[2 * whole], next < 0 ? 0f : samples[2 * next], part);
                right = Blend(samples[2 * whole + 1], next < 0 ? 0f : samples[2 * next + 1], part);
            }
            else
            {
                left = right = Blend(samples[whole], next < 0 ? 0f : samples[next], part);
            }

            fade += fadeStep;
            if (fade >= 1f) (fade, fadeStep) = (1f, 0f);
            if (fade <= 0f)
            {
                IsFinished = true;
                return;
            }
            Gain += gainStep;
            var level = Gain * fade;
            stereo[2 * i] += left * level;
            stereo[2 * i + 1] += right * level;
            Position += Pitch;
        }
        Gain = TargetGain;
    }

    private static float Blend(float a, float b, float part) => a + (b - a) * part;
}

/// <summary>A reference to a voice that knows when the voice has moved on to other work.</summary>
internal readonly record struct VoiceHandle(Voice? Voice, int Generation)
{
    /// <summary>The voice, while it still plays for the one who holds this handle.</summary>
    public Voice? Live => Voice is { IsFinished: false, IsReleasing: false } voice && voice.Generation == Generation ? voice : null;
}
