/*
 * A press low on the screen is sent to both a floor doll and a strip doll placed 40 units lower,
 * to see which one answers. The fake Strip lends its camera and open flag to the rig's app and
 * records that flag for each press passed to it.
 */
using Tolvane.Engine.Rendering;

namespace Tolvane.House.Tests;

public sealed class StripTouchTests
{
    private sealed class Strip : IDollStrip
    {
        public bool m_Opened { get; set; }

        public Camera? m_Camera { get; set; }

        public List<bool> Downs { get; } = [];

        public void TogglePanel() => m_Opened = !m_Opened;

        public void EnableButton(bool value)
        {
        }

        public void CameraProcess(bool down, bool hold, bool up)
        {
            if (down) Downs.Add(m_Opened);
        }
    }

    [Theory]
    [InlineData(true, "StripDoll")]
    [InlineData(false, "FloorDoll")]
    public void APressLowOnTheScreenHitsTheOpenStripsDollsInstead(bool opened, string touched)
    {
        using var rig = new HouseRig();
        // With size 3.375 this camera's lower edge sits at y = -40, so the press at height 1
        // corresponds to y = -39, beside the strip doll.
        var stripCamera = Scene.Add(new Node("Strip Camera") { Position = new Vector3(6f, -40f + 3.375f, -10f) }
            .With(new Camera { OrthographicSize = 3.375f, Near = -50f, Far = 50f }));
        var strip = new Strip { m_Opened = opened, m_Camera = stripCamera.Get<Camera>() };
        rig.App.m_CharSelectionR = strip;
        var log = new List<string>();
        var floorDoll = rig.Prop<Probe>(new Vector2(6f, 0.5f), p => (p.Log, p.m_CanOrder) = (log, false), name: "FloorDoll");
        floorDoll.Node.Position += new Vector3(0f, 0f, -1f);
        var stripDoll = rig.Prop<Probe>(new Vector2(6f, 0.5f), p => (p.Log, p.m_CanOrder) = (log, false), name: "StripDoll");
        stripDoll.Node.Position += new Vector3(0f, -40f, 0f);
        rig.Host.Step();

        rig.Press(new Vector3(6f, 1f, 0f));

        Assert.Equal([$"{touched} down"], log);
        // The strip hears of the press once whether open or closed.
        Assert.Equal([opened], strip.Downs);
    }
}
