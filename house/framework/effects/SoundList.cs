using Tolvane.Engine.Audio;

namespace Tolvane.House;

/// <summary>A set of clips handed out in turn, the first again after the last.</summary>
public sealed class SoundList
{
    public List<AudioClip> m_Sounds = [];

    /// <summary>The next clip to hand out.</summary>
    public int index;

    public AudioClip? GetSound()
    {
        if (m_Sounds.Count == 0) return null;
        if (index < m_Sounds.Count) return m_Sounds[index++];
        index = 1;
        return m_Sounds[0];
    }
}
