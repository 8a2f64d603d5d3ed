/*
 * Checks the ways between title, game and loader on a simulated host: a test sets up a scene,
 * sends input or calls the app, steps time on, then reads what is shown, coloured and heard.
 * Leaving the game needs a node in App.m_Intro first, which a helper supplies. App and Fader hold
 * static state, so the test that builds its own catalog registers HouseStatics.Reset with it.
 */
using Tolvane.Engine.Ui;

namespace Tolvane.House.Tests;

public sealed class AppTests
{
    private sealed class Gate : IParentalGate
    {
        public bool m_Opened { get; set; }

        public ActionDelegate? m_DelegateUnlock { get; set; }

        public void InitLock() => m_Opened = true;
    }

    private static Node Title(HouseRig rig)
    {
        var title = Scene.Add(new Node("Title") { Shown = false });
        rig.App.m_Intro = title;
        return title;
    }

    [Fact]
    public void GoingBackFadesToBlackThenSwapsTheGameForTheTitle()
    {
        using var rig = new HouseRig();
        var title = Title(rig);
        // Switched off beforehand, so that finding it on again later proves that going back
        // restored it.
        rig.Camera.m_EnabledMovement = false;

        rig.App.LoadMenu();
        // The swap falls between 0.4 and 0.6 s, once the fade has covered the view; the black is
        // gone 0.6 s after that check.
        rig.Host.StepSeconds(0.4f);
        Assert.True(rig.GameRoot.Shown);
        rig.Host.StepSeconds(0.2f);

        Assert.True(App._CanReload);
        Assert.False(rig.GameRoot.Shown);
        Assert.False(rig.Floor(0).Shown);
        Assert.True(title.Shown);
        Assert.True(rig.Camera.m_EnabledMovement);
        rig.Host.StepSeconds(0.6f);
        Assert.Equal(Color.Clear, rig.Fader.Find("Image")!.Get<Image>()!.Color);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void EscapeLeavesTheGameUnlessTheGateIsOpen(bool gateOpen, bool stays)
    {
        using var rig = new HouseRig();
        Title(rig);
        // An opened gate holds Escape back, so the game is still shown after a second; with a
        // closed one it is gone by then.
        App._Gate = new Gate { m_Opened = gateOpen };

        rig.Host.Press(Engine.Input.Key.Escape);
        rig.Host.StepSeconds(1f);

        Assert.Equal(stays, rig.GameRoot.Shown);
    }

    [Fact]
    public void TheHomeButtonActsOncePerVisitAndEveryButtonAnswersThePress()
    {
        var home = new Node("Home").With(new WidgetRect { Size = new Vector2(100f, 100f) }, new Image(), new Button(), new EventTrigger(),
            new TweenScale { Duration = 0.1f, Enabled = false });
        using var rig = new HouseRig(dressApp: app => app.AddChild(new Node("GUI").With(new Canvas())).AddChild(home));
        var title = Title(rig);
        var centre = WidgetRect.CentreOnScreen(home);
        rig.Host.MarkSounds();

        rig.Host.MoveMouse(centre);
        rig.Host.Hold(Engine.Input.MouseButton.Left);
        // Twice the tween's 0.1 s, so the scale has settled at 1.2 while held, and later at 1
        // after the release.
        rig.Host.StepSeconds(0.2f);
        Assert.Equal(1.2f, home.LocalScale.X, 3);
        rig.Host.Release(Engine.Input.MouseButton.Left);
        rig.Host.StepSeconds(0.2f);
        Assert.Equal(1f, home.LocalScale.X, 3);
        Assert.Equal(0, home.Get<Button>()!.Clicked.Count);
        rig.Host.StepSeconds(0.5f);

        Assert.Equal(["PickPlastic"], rig.Host.SoundsSinceMark);
        Assert.True(title.Shown);
        Assert.False(rig.GameRoot.Shown);
    }

    [Fact]
    public void TheLoaderOpensTheHouseAndTheFaderUncoversItAtStart()
    {
        var catalog = new Catalog();
        catalog.AddReset(HouseStatics.Reset);
        catalog.AddScene("Loader", root => root.AddChild(new Node("Loader").With(new LevelLoader())));
        catalog.AddScene(LevelLoader.GameScene, root => root.AddChild(new Node("Fader").With(new Fader()))
            .AddChild(new Node("Image").With(new Image { Color = Color.Black }, new TweenTextColor { Duration = 0.5f, Enabled = false })));
        using var host = new HeadlessHost(catalog, "Loader");

        host.Step(2);
        Assert.Equal(LevelLoader.GameScene, Scene.Name);
        var image = Scene.Find("/Fader/Image")!.Get<Image>()!;
        host.StepSeconds(0.25f);
        // Halfway through the 0.5 s tween alpha should be near 0.5; the wide range leaves room for
        // easing and step length.
        Assert.InRange(image.Color.A, 0.3f, 0.7f);
        host.StepSeconds(0.3f);

        Assert.Equal(Color.Clear, image.Color);
        Assert.NotNull(Fader._Instance);
    }
}
