using System.Text;
using Tolvane.Engine.Rendering;
using Tolvane.House.Content;
using static Tolvane.House.Tests.FloorPlay;

namespace Tolvane.House.Tests;

/// <summary>Every fixture and machine that answers a tap, tapped with the mouse in the real scene where it stands.</summary>
public sealed class FixtureTapTests
{
    private static readonly Catalog Shared = HouseGame.CreateCatalog();

    /// <summary>
    /// The picture of the floor's half that shows it, its floor, the node tapped and how far above its pivot, and the node
    /// that answers, when that is another.
    /// </summary>
    public static TheoryData<string, int, string, float, string?> Fixtures => new()
    {
        { "Floor1", 0, "Lamp0", 0f, null }, { "Floor1", 0, "CounterDrawer0", 0.1f, null }, { "Floor1", 0, "Cash/Drawer", 0.05f, null },
        { "Floor1", 0, "SweetsBox", 0.2f, null }, { "Floor1a", 0, "Car", 0.6f, null }, { "Floor1a", 0, "DrinksMashine/Drinks", 1.3f, "DrinksMashine" },
        { "Floor2a", 1, "CoffeMashine/ServeButton", 0f, "CoffeMashine" }, { "Floor2a", 1, "CoffeMashine/CocoaTap", 0f, "CoffeMashine" },
        { "Floor3", 2, "Vanity/VanityLamp", 0.3f, null }, { "Floor3", 2, "Vanity/VanityDrawer0", 0f, null },
        { "Floor3a", 2, "PhotoBackground", -0.5f, null }, { "Floor3a", 2, "PhotoCamera", 0.3f, null }, { "Floor3a", 2, "DryerStand/HairDryer", 0f, null },
        { "Floor4", 3, "PuppetTheatre/Curtain", 0f, null }, { "Floor4a", 3, "CupboardDoor", 0f, null }, { "Floor4a", 3, "SpotlightLeft", -0.2f, null },
        { "Floor4a", 3, "DiscoBall", 0f, null }, { "Floor4a", 3, "Microphone", 0.6f, null },
    };

    /// <summary>Everything about a node and what hangs below it that shows on the screen.</summary>
    private static string Look(Node node)
    {
        var look = new StringBuilder($"{node.Name} {node.Shown} {node.LocalPosition:0.00} {node.LocalAngles:0.0} {node.LocalScale:0.00}");
        if (node.Get<SpriteRenderer>() is { } sprite) look.Append($" {sprite.Sprite?.Name} {sprite.Color}");
        if (node.Get<Engine.Particles.ParticleSystem>() is { } stream) look.Append($" {stream.EmissionEnabled}");
        look.AppendLine();
        foreach (var child in node.Children) look.Append(Look(child));
        return look.ToString();
    }

    [Theory]
    [MemberData(nameof(Fixtures))]
    public void A_tap_changes_what_the_fixture_shows(string picture, int floorIndex, string path, float up, string? answers)
    {
        using var host = new HeadlessHost(Shared, "Game");
        var floor = OpenFloor(host, picture, floorIndex);
        var (tapped, watched) = (floor.Require(path), floor.Require(answers ?? path));
        var before = Look(watched);
        host.StepSeconds(0.5f);
        Assert.True(before == Look(watched), $"{watched.Name} keeps still until it is tapped");
        Tap(host, tapped.Position + new Vector3(0f, up, 0f));
        var changed = false;
        for (var frame = 0; frame < Time.FramesIn(1f) && !changed; frame++)
        {
            changed = Look(watched) != before;
            host.Step();
        }
        Assert.True(changed, $"a tap on {path} changes nothing of {watched.Name} in a second");
    }
}
