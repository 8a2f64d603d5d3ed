using Tolvane.Engine.Audio;
using Tolvane.Engine.Rendering;

namespace Tolvane.House;

/// <summary>Fades a playing source with its distance from the camera: full within 5 units, silent from 15.</summary>
public sealed class AudioController : Component
{
    public float m_MaxVolume = 1f;
    public Node? m_Camera;
    public AudioSource? m_Source;

    protected override void OnStart()
    {
        m_Source = Node.Get<AudioSource>();
        m_Camera = Camera.Main?.Node;
    }

    protected override void OnFrame()
    {
        if (m_Source is not { IsPlaying: true } source || !m_Camera.Exists()) return;
        source.Volume = VolumeAt(Vector2.Distance(m_Camera.Position.XY, Node.Position.XY), m_MaxVolume);
    }

    public static float VolumeAt(float distance, float maxVolume) =>
        distance < 5f ? maxVolume : (1f - (Math.Clamp(distance, 5f, 15f) - 5f) / 10f) * maxVolume;
}
