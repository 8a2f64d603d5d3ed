using System.Globalization;
using Tolvane.Engine.Text;

namespace Tolvane.House;

/// <summary>
/// Shows the frame time and rate in red at the top left of the screen, smoothed over the last frames. It measures real
/// time between frames, so a slow machine shows as slow.
/// </summary>
public sealed class ShowFPS : Component
{
    /// <summary>How much of each new frame's time goes into the smoothed time.</summary>
    public const float Smoothing = 0.1f;

    private static readonly TextFormat Format = new(16f) { Wrap = false };

    /// <summary>The smoothed frame time, in seconds.</summary>
    public float m_DeltaTime;

    public float m_MiliSec;
    public float m_FPS;

    private float lastReal = float.NaN;
    private (float Tenths, float Whole) shown = (float.NaN, float.NaN);

    /// <summary>The label as it was last drawn.</summary>
    public string Text { get; private set; } = "";

    protected override void OnFrame()
    {
        var now = Time.Real;
        var frame = float.IsNaN(lastReal) ? Time.FrameLength : now - lastReal;
        lastReal = now;
        m_DeltaTime += (frame - m_DeltaTime) * Smoothing;
        m_MiliSec = m_DeltaTime * 1000f;
        m_FPS = 1f / m_DeltaTime;

        // The text is made again only when what it shows changes.
        var showing = (MathF.Round(m_MiliSec, 1), MathF.Round(m_FPS));
        if (showing != shown)
        {
            shown = showing;
            Text = string.Format(CultureInfo.InvariantCulture, "{0:0.0} ms ({1:0.} fps)", m_MiliSec, m_FPS);
        }
        ScreenText.Draw(Text, new Vector2(0f, Screen.Height), Color.Red, Format);
    }
}
