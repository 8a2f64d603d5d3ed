using Tolvane.Engine.Ui;

namespace Tolvane;

/// <summary>
/// One of the six on-screen buttons A B X Y L R. Pressing swells it and makes it opaque; a click (a release over it)
/// raises <see cref="onClicked"/> until the next physics step or the end of the frame, and plays a short pulse.
/// </summary>
public sealed class Joypad : Component
{
    /// <summary>Frames the pulse takes to swell, and again to shrink.</summary>
    public const int PulseFrames = 10;

    /// <summary>A click arrived since the last physics step or the end of the last frame.</summary>
    public bool onClicked;

    /// <summary>The button is pressed.</summary>
    public bool onDown;

    /// <summary>Set on release, cleared on press.</summary>
    public bool onUp;

    /// <summary>The button's image, its rest colour and its rest scale, taken before the first frame.</summary>
    public Image? im;

    public Color cc;

    public Vector3 sc;

    protected override void OnStart()
    {
        im = Node.Get<Image>();
        cc = im?.Color ?? Color.White;
        sc = Node.LocalScale;
        var trigger = Node.Get<EventTrigger>() ?? Node.Add(new EventTrigger());
        trigger.Click.AddListener(_ => Clicked());
        trigger.Down.AddListener(_ => Down());
        trigger.Up.AddListener(_ => Up());
    }

    protected override void OnPhysicsStep() => onClicked = false;

    protected override void OnLateFrame() => onClicked = false;

    public void Clicked()
    {
        onClicked = true;
        Run(clickButton());
    }

    public void Down()
    {
        onDown = true;
        onUp = false;
        Node.LocalScale *= 1.5f;
        if (im is not null) im.Color = im.Color with { A = 1f };
    }

    public void Up()
    {
        onDown = false;
        onUp = true;
        if (im is not null) im.Color = cc;
        Node.LocalScale = sc;
    }

    /// <summary>
    /// Swells to 1.5 times while the alpha climbs, shrinks back while it falls by the same steps, then puts the start
    /// colour and scale back exactly.
    /// </summary>
    private IEnumerator<Wait> clickButton()
    {
        var start = im?.Color ?? Color.White;
        var working = start;
        var scale = Node.LocalScale;
        for (var i = 0; i < PulseFrames; i++)
        {
            working = working with { A = working.A + i / (float)PulseFrames };
            Show(working, Maths.Slerp(scale, scale * 1.5f, i / (float)PulseFrames));
            yield return Wait.Frame;
        }
        for (var j = 0; j < PulseFrames; j++)
        {
            working = working with { A = working.A - j / (float)PulseFrames };
            Show(working, Maths.Slerp(scale * 1.5f, scale, j / (float)PulseFrames));
            yield return Wait.Frame;
        }
        Show(start, scale);
        yield return Wait.Frame;
    }

    private void Show(Color colour, Vector3 scale)
    {
        if (im is not null) im.Color = colour;
        Node.LocalScale = scale;
    }
}
