/*
 * Checks the strip that holds parked dolls: opening and closing, the limits of its camera, parking
 * a doll and pulling it out, the order of the row, and the button that slides away. Strip builds a
 * small closed strip, and the tests then call its methods directly or drag a doll through the
 * rig's pointer. The row is m_CharactersInGUI, whose order is the order of places. Slides and
 * changes of scale take time, so steps of the world come between an action and its checks.
 */
using Tolvane.House.Props;

namespace Tolvane.House.Tests;

public sealed class StripTests
{
    /// <summary>A strip far below the floors, closed, with its camera's heights 2.2 apart.</summary>
    private static CharSelectionRefactor Strip(HouseRig rig)
    {
        var strip = new CharSelectionRefactor { m_OpenedHeight = 0f, m_ClosedHeight = 2.2f };
        var node = rig.GameRoot.AddChild(new Node("Strip") { Position = new Vector3(0f, -40f, 0f) });
        // The stage starts hidden and its camera stands at the closed height of 2.2, so the parts
        // agree with a strip that is not open. The strip component is added after these children
        // and set on the app before the first step.
        var stage = node.AddChild(new Node("Rig") { LocalPosition = new Vector3(6.75f, 0f, 0f), Shown = false });
        stage.AddChild(new Node("Camera") { LocalPosition = new Vector3(0f, 2.2f, -10f) }.With(
            new Engine.Rendering.Camera { OrthographicSize = 3.35f, Near = -50f, Far = 50f, Enabled = false },
            new TweenPositionY_NoOrder { Duration = 0.7f, Enabled = false }));
        node.Add(strip);
        rig.App.m_CharSelectionR = strip;
        rig.Host.Step();
        return strip;
    }

    [Fact]
    public void OpeningLowersTheMainCameraByTwoAndTheStripClosesByItselfWhenLeftAlone()
    {
        using var rig = new HouseRig();
        var strip = Strip(rig);
        var home = rig.CameraNode.Position.Y;

        strip.TogglePanel();
        Assert.True(strip.m_Opened);
        Assert.True(strip.m_Parent!.Shown);
        // The slide takes 0.7 seconds, so 0.8 is enough for both cameras to arrive.
        rig.Host.StepSeconds(0.8f);
        Assert.Equal(home - 2f, rig.CameraNode.Position.Y, 3);
        Assert.Equal(0f, strip.m_CameraTransform!.LocalPosition.Y, 3);

        // Together with the 0.8 seconds already run, this stops 0.1 before CloseSeconds, when the
        // strip must still be open. The next 0.2 seconds cross the limit, and the last 0.8 leave
        // time for the slide back.
        rig.Host.StepSeconds(CharSelectionRefactor.CloseSeconds - 0.9f);
        Assert.True(strip.m_Opened);
        rig.Host.StepSeconds(0.2f);
        Assert.False(strip.m_Opened);
        rig.Host.StepSeconds(0.8f);
        Assert.Equal(home, rig.CameraNode.Position.Y, 3);
        Assert.False(strip.m_Parent!.Shown);
    }

    /// <summary>
    /// The right edge of the row fits 2 plus 1.5 for each doll: 4 dolls give 8 and 12 give 20. The
    /// last row's -1 is no position but a mark that the left edge is the one expected.
    /// </summary>
    [Theory]
    [InlineData(0, 100f, 2f)]
    [InlineData(4, 100f, 8f)]
    [InlineData(12, 100f, 20f)]
    [InlineData(12, -100f, -1f)]
    public void TheStripCameraStaysInsideTheRow(int dolls, float asked, float edge)
    {
        using var rig = new HouseRig();
        var strip = Strip(rig);
        for (var i = 0; i < dolls; i++) strip.m_CharactersInGUI.Add(new Character());
        // This is half the width of the view. The camera's centre must stay that far inside an
        // edge, so it stops at edge - h on the right and at h on the left.
        var h = (strip.m_Camera!.OrthographicSize ?? 0f) * strip.m_CameraRatio;

        var x = strip.LimitPosition(new Vector3(asked, 0f, 0f)).X;

        // The right edge, or for a far-left request with a long row, the left edge at 0.
        if (edge < 0f) Assert.Equal(h, x, 3);
        else Assert.Equal(edge - h, x, 3);
    }

    [Fact]
    public void AParkedDollForgetsItsListenersAndGoesBackFullSizeWhenPulledOut()
    {
        using var rig = new HouseRig();
        var strip = Strip(rig);
        var doll = DollFixture.Doll(rig);
        // A listener is put on the doll so that parking has something to clear; one left behind
        // could still fire on a later release.
        doll.AddEvent(ActionType.Up, rig.Floor(0), () => { }, 1f);
        strip.TogglePanel();

        strip.MoveCharacterToGUI(doll, default);
        rig.Host.StepSeconds(0.4f);
        Assert.True(doll.m_InGUI);
        Assert.Same(strip.m_Parent, doll.Node.Parent);
        Assert.Equal(CharSelectionRefactor.ParkedScale, doll.Node.LocalScale.X, 3);
        Assert.Empty(doll.m_ExtraUpEvent);
        Assert.Equal([doll], strip.m_CharactersInGUI);

        strip.MoveCharactersToGame(doll, default);
        rig.Host.StepSeconds(0.4f);
        Assert.False(doll.m_InGUI);
        Assert.Same(rig.Floor(0), doll.Node.Parent);
        Assert.Equal(CharSelectionRefactor.DollScale, doll.Node.LocalScale.X, 3);
        Assert.Empty(strip.m_CharactersInGUI);
    }

    [Fact]
    public void AParkedDollMovesToTheAskedPlaceOfTheRowUnlessThatSlotIsKeptFree()
    {
        using var rig = new HouseRig();
        var strip = Strip(rig);
        var (a, b, c, outside) = (DollFixture.Doll(rig), DollFixture.Doll(rig), DollFixture.Doll(rig), DollFixture.Doll(rig));
        foreach (var doll in (Character[])[a, b, c]) strip.MoveCharacterToGUI(doll, default);

        // From [a, b, c], asking for place 0 moves c to the front, and asking for 9, past the end,
        // puts it last again. With place 1 kept free, a request for 1 changes nothing, and neither
        // does one for a doll that is not in the row.
        strip.MoveElementIfNeeded(0, c);
        Assert.Equal([c, a, b], strip.m_CharactersInGUI);
        strip.MoveElementIfNeeded(9, c);
        Assert.Equal([a, b, c], strip.m_CharactersInGUI);
        strip.m_IndexToMakeSpace = 1;
        strip.MoveElementIfNeeded(1, c);
        strip.MoveElementIfNeeded(0, outside);
        Assert.Equal([a, b, c], strip.m_CharactersInGUI);
    }

    [Fact]
    public void AReleaseAnywhereEndsTheRowsLayingOnceAsked()
    {
        using var rig = new HouseRig();
        var strip = Strip(rig);
        var doll = DollFixture.Doll(rig);
        (strip.m_NeedToMakeSpace, strip.m_IndexToMakeSpace, strip.m_LastChar) = (true, 2, doll);

        // This call ties the end of the laying to the next release. The doll is then pressed 0.9
        // above its origin and dragged 3 to the right: the state must survive the drag, and
        // lifting there must reset all three fields.
        strip.MoveCharacterToPosition(doll);
        var chest = doll.Node.Position + new Vector3(0f, 0.9f, 0f);
        rig.Press(chest);
        rig.MoveTo(chest + new Vector3(3f, 0f, 0f));
        Assert.True(strip.m_NeedToMakeSpace);
        rig.Lift();

        Assert.False(strip.m_NeedToMakeSpace);
        Assert.Equal(-1, strip.m_IndexToMakeSpace);
        Assert.Null(strip.m_LastChar);
    }

    [Fact]
    public void DraggingADollIntoTheBandParksItOnlyWhileTheStripIsOpen()
    {
        using var rig = new HouseRig();
        var strip = Strip(rig);
        var doll = DollFixture.Doll(rig);
        var chest = doll.Node.Position + new Vector3(0f, 0.9f, 0f);

        rig.Press(chest);
        rig.MoveTo(chest - new Vector3(0f, 3.5f, 0f));
        Assert.False(doll.m_InGUI);
        rig.Lift();

        strip.TogglePanel();
        rig.Host.StepSeconds(0.8f);
        // The press point is worked out again because the first drag moved the doll. This time the
        // doll is parked during the drag, before the pointer is lifted.
        chest = doll.Node.Position + new Vector3(0f, 0.9f, 0f);
        rig.Press(chest);
        rig.MoveTo(chest - new Vector3(0f, 2.5f, 0f));
        Assert.True(doll.m_InGUI);
        Assert.Same(strip.m_Parent, doll.Node.Parent);
        Assert.Equal([doll], strip.m_CharactersInGUI);
        rig.Lift();
    }

    [Fact]
    public void HidingTheButtonTwiceSlidesItOnce()
    {
        // The button must lie under GUI, Selection and Button in the app's tree, since the strip
        // takes its tween from there.
        using var rig = new HouseRig(dressApp: app => app.AddChild(new Node("GUI")).AddChild(new Node("Selection"))
            .AddChild(new Node("Button").With(new TweenAnchorPosition { Duration = 0.3f, Enabled = false })));
        var strip = Strip(rig);
        var tween = strip.m_ButtonTween!;

        strip.EnableButton(false);
        Assert.Equal((new Vector3(94.5f, 87.5f, 0f), new Vector3(-94.5f, 87.5f, 0f)), (tween.From, tween.To));
        // From is overwritten as a marker. If the second call to hide started the slide again, it
        // would set From back to the shown place.
        tween.From = Vector3.Zero;
        strip.EnableButton(false);
        Assert.Equal(Vector3.Zero, tween.From);
        strip.EnableButton(true);
        Assert.Equal(new Vector3(94.5f, 87.5f, 0f), tween.To);
    }

    [Fact]
    public void AQuickTapLeavesNoGlide()
    {
        using var rig = new HouseRig();
        var strip = Strip(rig);
        strip.TogglePanel();
        rig.Host.MoveMouse(new Vector2(640f, 50f));
        rig.Host.Step();

        // Press and release arrive in the same frame with no hold between them, so there is no
        // drag to turn into a glide and the press must not stay marked as going on.
        strip.CameraProcess(down: true, hold: false, up: true);
        Assert.Equal(0f, strip.m_DragPower);
        Assert.False(strip.m_WasPressed);
    }
}
