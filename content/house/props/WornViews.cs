using Tolvane.House.Props;
using static Tolvane.House.Content.Props.FloorViews;

namespace Tolvane.House.Content.Props;

/// <summary>Pictures of the worn things and held toys at work: the vanity, the beard board and shaver, the play corner's toys and the stage's strings.</summary>
internal static class WornViews
{
    private const string Head = "Body1/Spine1/Spine2/Spine3/Head 1/";

    public static void Register(Catalog catalog)
    {
        catalog.AddView(new View("props-fashion-vanity", GameScene.Name, ShowVanity));
        catalog.AddView(new View("props-salon-beards", GameScene.Name, ShowBeards));
        catalog.AddView(new View("props-play-toys", GameScene.Name, ShowToys));
        catalog.AddView(new View("props-stage-strings", GameScene.Name, ShowStrings));
    }

    private static void Wear(Node doll, string zone, Node item) => doll.Require(zone).Require<CharacterTrigger>().MountObject(item.Require<MountRefactor>(), true);

    /// <summary>A doll at the vanity in star glasses, the necklace and strap shoes, the top drawer out and the lamp lit.</summary>
    private static void ShowVanity(HeadlessHost host)
    {
        ShowFloor(host, FashionFloor.Floor, right: false);
        var floor = Floor(FashionFloor.Floor);
        var doll = FloorDoll(floor);
        doll.LocalPosition = FashionWorn.VanityFoot + new Vector3(-0.9f, -1.1f, 0f);
        doll.Require<Character>().OrderObject(ZLayer.Idle);
        host.Step();
        Wear(doll, Head + "GlassesTrigger", floor.Require("StarGlasses"));
        Wear(doll, "Body1/Spine1/Spine2/Spine3/NeckTrigger", floor.Require("Necklace"));
        Wear(doll, "ShoeTrigger", floor.Require("StrapShoes"));
        var vanity = floor.Require("Vanity");
        vanity.Require("VanityDrawer0").Require<Drawer>().ActionClick(Vector3.Zero);
        vanity.Require("VanityLamp").Require<ToggleLamp>().ActionClick(Vector3.Zero);
        host.StepSeconds(0.6f);
        var spot = vanity.Position;
        CloseUp(host, new Vector2(spot.X - 0.6f, spot.Y + 0.9f), 1.5f);
    }

    /// <summary>A doll wearing the Santa beard from the board, its place empty, and the shaver buzzing over a second doll's chin.</summary>
    private static void ShowBeards(HeadlessHost host)
    {
        ShowFloor(host, FashionFloor.Floor, right: true);
        var floor = Floor(FashionFloor.Floor);
        var board = floor.Require("BeardShelves");
        var doll = FloorDoll(floor);
        doll.LocalPosition = FashionWorn.BoardFoot with { X = FashionWorn.BoardFoot.X - 0.9f, Y = 0.3f };
        doll.Require<Character>().OrderObject(ZLayer.Idle);
        var friend = Guest(floor, 6, FashionFloor.Floor, FashionWorn.BoardFoot with { X = FashionWorn.BoardFoot.X + 1.3f, Y = 0.5f, Z = 0f });
        host.Step();
        Wear(doll, Head + "BeardTrigger", board.Require(BeardShelves.PlaceName + "1").Children.First(child => child.Get<BeardMount>() is not null));
        Wear(friend, Head + "BeardTrigger", board.Require(BeardShelves.PlaceName + "4").Children.First(child => child.Get<BeardMount>() is not null));
        var shaver = floor.Require("Shaver");
        shaver.Position = friend.Require(Head + "BeardTrigger").Position + new Vector3(0.45f, 0.05f, -1f);
        shaver.LocalAngles = new Vector3(0f, 0f, 30f);
        shaver.Require<Tolvane.House.Props.Shaver>().ActionDown(Vector3.Zero);
        shaver.Require("SoundParticle").Require<Engine.Particles.ParticleSystem>().EmissionEnabled = true;
        host.StepSeconds(0.6f);
        CloseUp(host, new Vector2(board.Position.X + 0.9f, 2.9f + floor.Position.Y), 2.95f);
    }

    /// <summary>One doll skipping, one in the hoop, one in roller shoes with the glove, and the theatre's curtain drawn.</summary>
    private static void ShowToys(HeadlessHost host)
    {
        ShowFloor(host, StageFloor.Floor, right: false);
        var floor = Floor(StageFloor.Floor);
        var skipper = FloorDoll(floor);
        skipper.LocalPosition = PropNodes.At(7.2f, 0.3f);
        skipper.Require<Character>().OrderObject(ZLayer.Idle);
        var hooper = Guest(floor, 2, StageFloor.Floor, PropNodes.At(5.4f, 0.45f));
        var skater = Guest(floor, 8, StageFloor.Floor, PropNodes.At(3.6f, 0.25f));
        host.Step();
        Wear(skipper, "BodyTrigger", floor.Require("RopeHook/SkippingRope"));
        Wear(hooper, "BodyTrigger", floor.Require("Hoop"));
        Wear(skater, "ShoeTrigger", floor.Require("RollerShoes"));
        Wear(skater, "Body1/Spine1/Spine2/Spine3/LeftArm1 1/LeftArm2 1/LeftArm3 1", floor.Require("BaseballGlove"));
        floor.Require("PuppetTheatre/Curtain").Require<Curtains>().ActionClick(Vector3.Zero);
        // A whole swing later the rope hangs under the skipper's feet again.
        host.StepSeconds(1.2f);
        CloseUp(host, new Vector2(floor.Position.X + PropNodes.At(6.3f, 0f).X, floor.Position.Y + 1.9f), 1.9f);
    }

    /// <summary>The toy cupboard swung open, a doll playing the violin and another the clapper in front of the stage.</summary>
    private static void ShowStrings(HeadlessHost host)
    {
        ShowFloor(host, StageFloor.Floor, right: true);
        var floor = Floor(StageFloor.Floor);
        var fiddler = FloorDoll(floor);
        fiddler.LocalPosition = PlayToys.CupboardFoot with { X = PlayToys.CupboardFoot.X + 0.4f, Y = 0.3f };
        fiddler.Require<Character>().OrderObject(ZLayer.Idle);
        var clapper = Guest(floor, 4, StageFloor.Floor, fiddler.LocalPosition + new Vector3(1.6f, 0.2f, 0f));
        host.Step();
        floor.Require("CupboardDoor").Require<ToggleDoors>().ActionDown(Vector3.Zero);
        Wear(fiddler, "BodyTrigger", floor.Require("Violin"));
        Wear(clapper, "BodyTrigger", floor.Require("Clapper"));
        host.StepSeconds(0.6f);
        CloseUp(host, new Vector2(fiddler.Position.X + 0.8f, floor.Position.Y + 2.4f), 1.9f);
    }
}
