/*
 * Runs the buttons and rope demos headless, feeding them wheel, click and drag input and reading
 * the outcome from the scene and from the picker's static fields. Each test builds its own host
 * from the shared catalog and steps once before any input.
 */
namespace Tolvane.Demos.Tests;

public sealed class DemoBehaviourTests
{
    private static readonly Catalog Catalog = DemoGame.CreateCatalog();

    /// <summary>
    /// Nine notches stop at index 4 and minus three at index 0, so the selection is clamped and
    /// does not wrap. The size falls from 4 to 2 over two notches but is still 1 at index 4.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, "Night", 4f)]
    [InlineData(2f, 2, "Brick", 2f)]
    [InlineData(9f, 4, "Grass", 1f)]
    [InlineData(-3f, 0, "Night", 4f)]
    public void ThePickerSelectsThePictureTheWheelBringsIntoTheFrame(float notches, int selected, string picture, float size)
    {
        using var host = new HeadlessHost(Catalog, "buttons-demo");
        host.Step();
        host.TurnWheel(notches);
        host.Step(2);

        Assert.Equal(selected, UIScaller.selected);
        Assert.Same(Scene.Require($"/Canvas/Picker/Container/{picture}").Require<Engine.Ui.Image>().Sprite!.Texture, UIScaller.current);
        Assert.Equal(size, UIScaller.DecalSize);
    }

    [Fact]
    public void ThePickersDecalSizeChangesOnlyWithTheSelection()
    {
        using var host = new HeadlessHost(Catalog, "buttons-demo");
        host.Step(2);
        // 7 is a size no tested selection gives, so its survival over three frames shows the
        // picker does not rewrite it while the selection stands; one notch then gives 3.
        UIScaller.DecalSize = 7f;
        host.Step(3);
        Assert.Equal(7f, UIScaller.DecalSize);
        host.TurnWheel(1f);
        host.Step();
        Assert.Equal(3f, UIScaller.DecalSize);
    }

    [Fact]
    public void TheLoadingButtonShowsItsPanelForTwoSeconds()
    {
        using var host = new HeadlessHost(Catalog, "buttons-demo");
        host.Step();
        var panel = Scene.Require("/Canvas").Require("LoadingPanel");
        Assert.False(panel.Shown);
        host.Click("/Canvas/Loading");
        host.Step(2);
        Assert.True(panel.Shown);
        // 1.8 s and then 2.1 s after the panel was seen bracket the two seconds with room for
        // whole frames.
        host.StepSeconds(1.8f);
        Assert.True(panel.Shown);
        host.StepSeconds(0.3f);
        Assert.False(panel.Shown);
    }

    [Fact]
    public void DraggingTheRopesEndCarriesTheBearAlongAndLettingGoLeavesIt()
    {
        using var host = new HeadlessHost(Catalog, "rope-demo");
        host.Step();
        var handle = Scene.Require("RopeEnd");
        var start = handle.Position;
        RopeDemo.DragHandle(host, new Vector2(200f, 0f));
        host.Step();
        var moved = handle.Position;
        Assert.True(moved.X > start.X + 0.5f, $"the handle went from {start} to {moved}");
        Assert.Equal(start.Y, moved.Y, 1e-4f);

        // The pointer moves again after the drag, and the handle must not follow it.
        host.MoveMouse(new Vector2(100f, 600f));
        host.StepSeconds(1.5f);
        Assert.Equal(moved, handle.Position);
        var tip = handle.Walk().Find(node => node.Name == "Tip")!;
        // The bear hangs 0.75 straight below the rope's tip, wherever the handle was left.
        Assert.Equal(tip.Position + new Vector3(0f, -0.75f, 0f), Scene.Require("Bear").Position);
    }
}
