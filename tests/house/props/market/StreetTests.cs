using Tolvane.Engine.Rendering;
using Tolvane.House.Content;
using Tolvane.House.Props;

namespace Tolvane.House.Tests.Props;

/// <summary>The street outside the market's windows: its cars pass behind the clear panes and are hidden by the wall elsewhere.</summary>
public sealed class StreetTests
{
    private static readonly Catalog Shared = HouseGame.CreateCatalog();

    /// <summary>The backdrop's opacity at a world point, read from its picture.</summary>
    private static byte Opacity(Node backdrop, Vector2 world)
    {
        var sprite = backdrop.Require<SpriteRenderer>().Sprite!;
        var (min, size) = (backdrop.Position.XY + sprite.Extent.Min, sprite.Extent.Max - sprite.Extent.Min);
        var texture = sprite.Texture;
        var x = (int)((world.X - min.X) / size.X * texture.Width);
        var y = (int)((1f - (world.Y - min.Y) / size.Y) * texture.Height);
        return texture.Pixels[(y * texture.Width + x) * 4 + 3];
    }

    [Fact]
    public void A_car_drives_past_both_windows_behind_the_wall_and_in_front_of_the_view()
    {
        using var host = new HeadlessHost(Shared, "Game");
        host.StepSeconds(1f);
        Scene.Roots.Single(root => root.Name == "Title").Require<Intro>().LoadLevel(0, true);
        host.StepSeconds(2f);
        var floor = Scene.Roots.Single(root => root.Name == "Game").Require("Floor0");
        var (backdrop, street) = (floor.Require("Backdrop"), floor.Require("Street").Require<BackgroundCars>());
        Assert.Equal(3, street.m_Cars.Count);

        var seen = new HashSet<int>();
        for (var frame = 0; frame < 60 * 20 && seen.Count < 2; frame++)
        {
            host.Step();
            foreach (var car in street.m_Cars.Where(car => car.Node.Shown))
            {
                var pane = Array.FindIndex(MarketStreetPanes, x => MathF.Abs(car.Node.Position.X - x) < 0.2f);
                if (pane < 0) continue;
                seen.Add(pane);
                var view = floor.Require($"StreetView{pane}");
                Assert.InRange(car.Node.Position.Z, backdrop.Position.Z + 0.1f, view.Position.Z - 0.1f);
                // Beside the pane's middle bar, at the height of the car's body, the wall is clear; a little further out it is solid.
                var body = car.Node.Require<SpriteRenderer>().Bounds.Center.XY + new Vector2(0.5f, 0f);
                Assert.InRange(Opacity(backdrop, body), 0, 64);
                Assert.Equal(255, Opacity(backdrop, body - new Vector2(2.2f, 0f)));
            }
        }
        Assert.Equal([0, 1], seen.Order());
    }

    /// <summary>Every floor picker's room looks out of its window: the pane is opaque, floor 0's showing the street behind the wall.</summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void A_picker_room_sees_out_of_its_window(int floor, bool right)
    {
        var sprite = Shared.Find<Sprite>(HouseArt.PickerPicture(floor, right))!;
        var (texture, region) = (sprite.Texture, sprite.Region);
        var half = HouseLayout.FloorWidth / 2f;
        // A quarter pane, clear of the window's bars, in the half floor's own units from its top left.
        var pane = new Vector2(MarketStreetPanes[right ? 1 : 0] - (right ? half : 0f) + 0.5f, HouseLayout.FloorHeight - 4.4f - 0.5f);
        var x = (int)((region.X + pane.X / half * region.Width) * texture.Width);
        var y = (int)((region.Y + pane.Y / HouseLayout.FloorHeight * region.Height) * texture.Height);
        Assert.Equal(255, texture.Pixels[(y * texture.Width + x) * 4 + 3]);
    }

    private static readonly float[] MarketStreetPanes = [2.6f, 21.4f];
}
