/*
 * The title screen is built by hand around an Intro and wired to a HouseRig's app and game root.
 * Title steps one frame so that the components have started before a test uses them. Tests then
 * call LoadLevel, invoke button events or press Escape, and step past the transitions before
 * checking which nodes are shown. The gate and page fakes are handed over through static fields of
 * App, which Intro's grown-ups button leads to.
 */
using Tolvane.Engine.Ui;

namespace Tolvane.House.Tests;

public sealed class TitleTests
{
    /// <summary>A title root with the Play button, the picker and its first floor's buttons, and the Back button.</summary>
    private static Intro Title(HouseRig rig)
    {
        var intro = new Intro { m_App = rig.App, m_Game = rig.GameRoot };
        var title = Scene.Add(new Node("Title").With(intro));
        intro.m_GUI = title;
        // Play carries two scale tweens told apart here only by their durations, 0.4 and 0.1
        // seconds.
        title.AddChild(new Node("Play").With(new Button(), new TweenScale { Duration = 0.4f, Enabled = false }, new TweenScale { Duration = 0.1f, Enabled = false }));
        var levels = title.AddChild(new Node("Levels"));
        foreach (var name in new[] { "Floor1", "Floor1a" }) levels.AddChild(new Node(name).With(new EventTrigger()));
        title.AddChild(new Node("Back") { Shown = false }.With(new Button(), new TweenAnchorPosition { Duration = 0.4f, Enabled = false }));
        rig.Host.Step();
        return intro;
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void ChoosingAFloorOpensTheGameThereWhicheverStartedFirst(bool gameStartedFirst, bool right)
    {
        using var rig = new HouseRig(gameShown: gameStartedFirst);
        // Showing and then hiding the game lets it start before the title; in the other case it is
        // first shown by LoadLevel.
        if (gameStartedFirst) rig.GameRoot.Hide();
        var intro = Title(rig);

        intro.LoadLevel(2, right);
        // A second choice made while the first is under way must be ignored: the floor stays 2 and
        // the side stays as first chosen.
        intro.LoadLevel(3, false);
        rig.Host.StepSeconds(0.6f);

        Assert.False(intro.Node.Shown);
        Assert.True(rig.GameRoot.Shown);
        Assert.Equal(2, rig.Camera.m_CurrentFloor);
        // The camera stands 3.375 above the base of its floor, and floors are FloorPitch apart, so
        // floor 2 adds two pitches.
        Assert.Equal(HouseRig.FloorPitch * 2f + 3.375f, rig.CameraNode.Position.Y, 4);
        Assert.Equal(right ? 6f : -6f, rig.CameraNode.LocalPosition.X);
        Assert.Equal([false, false, true, false], Enumerable.Range(0, 4).Select(i => rig.Floor(i).Shown));
    }

    [Fact]
    public void PlayOpensThePickerAndBackOrEscapeReturn()
    {
        using var rig = new HouseRig();
        var intro = Title(rig);
        var play = intro.Node.Find("Play")!;
        var back = intro.Node.Find("Back")!;

        play.Get<Button>()!.Clicked.Invoke();
        rig.Host.StepSeconds(0.5f);
        Assert.True(intro.m_PlayClicked);
        Assert.False(play.Shown);
        Assert.True(intro.Node.Find("Levels")!.Shown && back.Shown);
        // The click handler is gone once the picker is open, so another click on Play does
        // nothing. The later invocation shows that returning puts it back.
        Assert.Equal(0, play.Get<Button>()!.Clicked.Count);

        rig.Host.Press(Engine.Input.Key.Escape);
        rig.Host.StepSeconds(0.5f);
        Assert.False(intro.m_PlayClicked);
        Assert.True(play.Shown);
        Assert.False(intro.Node.Find("Levels")!.Shown || back.Shown);
        Assert.Equal(Vector3.One, play.LocalScale);

        // The second round also proves that Play works again after Escape, this time leaving
        // through the Back button.
        play.Get<Button>()!.Clicked.Invoke();
        rig.Host.StepSeconds(0.5f);
        back.Get<Button>()!.Clicked.Invoke();
        rig.Host.StepSeconds(0.5f);
        Assert.False(intro.m_PlayClicked);
        Assert.True(play.Shown);
    }

    private sealed class Gate : IParentalGate
    {
        public bool m_Opened { get; set; }

        public ActionDelegate? m_DelegateUnlock { get; set; }

        /// <summary>
        /// Only notes that the gate was asked to open; the test plays the right answer by calling
        /// m_DelegateUnlock itself.
        /// </summary>
        public void InitLock() => m_Opened = true;
    }

    private sealed class Page : IGrownUpsPage
    {
        public bool Shown { get; private set; }

        public void ShowDialog(bool value) => Shown = value;
    }

    [Fact]
    public void TheGrownUpsPageOpensOnlyThroughTheGateAndHoldsTheFloorsBack()
    {
        using var rig = new HouseRig(gameShown: false);
        var intro = Title(rig);
        intro.Node.AddChild(new Node("GrownUps").With(new Button()));
        var (gate, page) = (new Gate(), new Page());
        (App._Gate, App._GrownUps) = (gate, page);
        // The button was added after Title had already stepped, so it is activated by hand once
        // the node and both fakes are in place.
        intro.ActivateGrownUpButton();

        intro.Node.Find("GrownUps")!.Get<Button>()!.Clicked.Invoke();
        Assert.True(gate.m_Opened);
        Assert.False(page.Shown);
        gate.m_DelegateUnlock!();
        // With the page open this choice must have no effect, so after 0.6 seconds the title is
        // still up and the game hidden.
        intro.LoadLevel(1, false);
        rig.Host.StepSeconds(0.6f);

        Assert.True(page.Shown);
        Assert.True(intro.Node.Shown);
        Assert.False(rig.GameRoot.Shown);
    }

    [Fact]
    public void ReloadSlidesInOnlyAfterAReturnFromTheGame()
    {
        using var rig = new HouseRig(gameShown: false);
        var intro = Title(rig);
        var reload = intro.Node.AddChild(new Node("Reload").With(new TweenAnchorPosition { Duration = 0.4f, Enabled = false }));
        var tween = reload.Get<TweenAnchorPosition>()!;

        // A hide and show without _CanReload must leave the tween idle; the same pair after
        // setting it starts the slide.
        intro.Node.Hide();
        intro.Node.Show();
        Assert.False(tween.IsRunning);
        App._CanReload = true;
        intro.Node.Hide();
        intro.Node.Show();
        rig.Host.StepSeconds(0.5f);

        // The tween was added with a duration only, so this resting place has to be supplied when
        // the slide starts.
        Assert.Equal(new Vector3(-98f, -100f, 0f), tween.Value);
    }
}
