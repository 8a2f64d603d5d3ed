using Tolvane.Engine.Ui;

namespace Tolvane.Demos;

/// <summary>Counts frames and, once a second, writes the rate into a label in a given format.</summary>
internal sealed class FrameRate(string format)
{
    private int frameCount;
    private float nextTime;
    private float lastTime;

    public void Count(Label? text)
    {
        frameCount++;
        if (Time.Now < nextTime) return;
        var rate = frameCount / (Time.Now - lastTime + 1f);
        if (text is not null) text.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, format, rate);
        (frameCount, lastTime, nextTime) = (0, Time.Now, Time.Now + 1f);
    }
}

/// <summary>The frame-rate probe: draws at no more than 800 pixels across and shows the rate on "/Canvas/FPS".</summary>
public sealed class test0 : Component
{
    private readonly FrameRate rate = new("{0:f1} fps ");
    public Label? fpsText;

    protected override void OnStart()
    {
        Engine.Rendering.Drawing.RenderScale = MathF.Min(800f / Screen.Width, 1f);
        fpsText = Scene.Find("/Canvas/FPS")?.Get<Label>();
    }

    protected override void OnFrame() => rate.Count(fpsText);
}
