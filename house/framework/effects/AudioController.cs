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

/// <summary>Smooths the frame time and shows it with the frame rate.</summary>
public sealed class ShowFPS : Component
{
    public float m_DeltaTime;
    public float m_MiliSec;
    public float m_FPS;

    protected override void OnFrame()
    {
        m_DeltaTime += (Time.FrameLength - m_DeltaTime) * 0.1f;
        m_MiliSec = m_DeltaTime * 1000f;
        m_FPS = 1f / m_DeltaTime;
    }

    /// <summary>The line it shows.</summary>
    public string Label => string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:0.0} ms ({1:0.} fps)", m_MiliSec, m_FPS);
}
