using Tolvane.Engine.Input;
using Tolvane.Engine.Physics3D;
using Tolvane.School.Content;

namespace Tolvane.School.Tests.World;

/// <summary>The combat props as the real campus places them.</summary>
public sealed class CampusPropTests
{
    /// <summary>
    /// The Move menu's incinerator spot leaves the user where the incinerator is opened and lit, and that spot stands clear
    /// of the chamber's middle, where the fire kills.
    /// </summary>
    [Fact]
    public void TheMoveMenuBringsTheUserToWhereTheIncineratorIsWorked()
    {
        using var host = new HeadlessHost(SchoolGame.CreateCatalog(), "Tolvane");
        host.Step();
        var main = Scene.Require(Main.NodePath).Require<Main>();
        var spot = main.points[Character.IncineratorSpot]!.Position;
        var central = ((incinerator)main.incinerator!).central!.Position;

        Assert.True(Vector3.Distance(Scene.Require("/WayPoint/Fire").Position, spot) < Character.IncineratorReach);
        Assert.True(Vector3.Distance(spot, central) >= 1.9f);
    }

    /// <summary>
    /// The user walks up to the bat lying on the gym's floor and lets go of the stick this far from it: the bat is offered,
    /// wherever it lies before the feet, not only right under the middle of the pick-up volume.
    /// </summary>
    [Theory]
    [InlineData(0.7f)]
    [InlineData(0.9f)]
    public void ABatOnTheFloorIsOfferedToTheUserWhoWalksUpToIt(float letGoAt)
    {
        using var host = new HeadlessHost(SchoolGame.CreateCatalog(), "Tolvane");
        host.StepUntil(() => Scene.Find(Main.NodePath)?.Get<Main>() is { loadComplete: true }, withinSeconds: 30f);
        Main.isTopMenu = false;
        host.StepSeconds(2f);
        var user = Main.chcc[2]!;
        var bat = Scene.Roots.First(root => root.Name == "Bat");
        user.Node.Position = bat.Position with { Y = user.Node.Position.Y } - new Vector3(0f, 0f, 3f);
        user.Node.Rotation = Quaternion.Facing(Vector3.UnitZ);
        host.Step();

        host.TiltStick(PadAxis.LeftY, 1f);
        host.StepUntil(() => bat.Position.Z - user.Node.Position.Z < letGoAt, withinSeconds: 3f);
        host.TiltStick(PadAxis.LeftY, 0f);
        host.StepSeconds(1f);

        Assert.True(user.pickupItem == 104 && user.pickupItemObj == bat, $"Nothing offered with the user at {user.Node.Position} and the bat at {bat.Position}");
    }

    /// <summary>
    /// A time bomb dropped at the user's feet in the market ends the game, and the body, thrown backwards, comes down on
    /// the paving near the stand, her place going with it: neither drops through the ground out of sight, while the
    /// game-over theme plays. The physics step is the one of the window's middle quality.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.4f)]
    [InlineData(0.4f, 0f)]
    public void TheUserBlownUpInTheMarketLandsOnItsPaving(float east, float north)
    {
        using var host = new HeadlessHost(SchoolGame.CreateCatalog(), "Tolvane");
        host.StepUntil(() => Scene.Find(Main.NodePath)?.Get<Main>() is { loadComplete: true }, withinSeconds: 30f);
        Main.isTopMenu = false;
        host.StepSeconds(2f);
        var step = Time.PhysicsStep;
        Time.PhysicsStep = Main.ReducedQualityStep;
        try
        {
            BlowUp(host, east, north);
        }
        finally
        {
            Time.PhysicsStep = step;
        }
    }

    private static void BlowUp(HeadlessHost host, float east, float north)
    {
        var user = Main.chcc[2]!;
        var at = new Vector3(-49.3f, 0f, -51.9f);
        user.Node.Position = at;
        host.StepSeconds(1f);
        var bomb = Template.Load("TimeBomb")!.Spawn(user.Node.Position + new Vector3(east, 0.3f, north), Quaternion.Identity);
        bomb.Name = "TimeBomb";
        var fuse = bomb.GetOrAdd<TimeBomb>();
        host.Step();
        fuse.trigger = true;
        host.StepSeconds(6.2f);
        Assert.True(user.isDead && Main.isGameOver);

        var lowest = float.MaxValue;
        for (var i = 0; i < 10; i++)
        {
            host.StepSeconds(0.5f);
            lowest = MathF.Min(lowest, user.playerHipmaster!.Position.Y);
        }
        var (hips, place) = (user.playerHipmaster!.Position, user.Node.Position);
        Assert.True(lowest > -0.3f && hips.Y < 0.8f && Vector3.Distance(hips with { Y = 0f }, at) < 8f && place.Y > -0.3f && Vector3.Distance(place, hips) < 1.2f,
            $"the body's hips at {hips}, its place at {place}, lowest {lowest}");

        // The game-over theme is what the school's own source plays by then, and the mixer is sounding it: its place moves on.
        var main = Scene.Require(Main.NodePath).Require<Main>();
        var music = main.audioSource!;
        Assert.True(music.IsPlaying && music.Clip == main.se20 && main.se20 is { Frames: > 0 }, $"the school's source plays {music.Clip?.Name}");
        var from = music.Time;
        host.StepSeconds(0.5f);
        Assert.True(music.Clip == main.se20 && music.Time > from, $"the game-over theme stands at {music.Time} s after {from} s");
    }
    /// <summary>
    /// At game speed 7 a student walks at more than 10 m/s, and one walking into the class-1 waste bin shoves it far faster
    /// than 4 m/s. The bin's hit box, meeting a standing student then, kills nobody and adds nothing to the user's kills;
    /// thrown by the user as fast, the same bin kills.
    /// </summary>
    [Fact]
    public void AWasteBinShovedByAWalkerKillsNobodyAndOneThrownByTheUserDoes()
    {
        using var host = Schedule.SchoolDayTests.Campus(7f);
        host.StepSeconds(1f);
        var bin = Scene.Roots.First(root => root.Name == "trashbox");
        var (box, body) = (bin.Require<attack>(), bin.Require<Rigidbody>());
        var (walker, stander) = (Main.chcc[0]!, Main.chcc[1]!);
        stander.StopRoutines();
        stander.freeze = true;
        stander.Node.Position = bin.Position with { X = bin.Position.X - 6f };
        // Past the hit cool-down everyone has after being made.
        stander.timer3 = 0f;
        var spine = stander.Node.GetAllBelow<Collider>().First(collider => collider.Node.Name == "Spine");
        // The walker heads west on its way in, straight through where the bin stands.
        walker.Node.Position = bin.Position with { Y = bin.Position.Y - 0.02f } + new Vector3(1.2f, 0f, 0f);
        var kills = Main.humanKillerCount;

        var top = 0f;
        for (var frame = 0; frame < 40; frame++)
        {
            host.Step();
            var speed = body.Velocity.Length();
            top = MathF.Max(top, speed);
            if (speed > attack.DeadlySpeed) ((ITriggerListener)box).OnTriggerEnter(spine);
        }
        Assert.True(top > attack.DeadlySpeed, $"the walker shoved the bin at {top} m/s at most");
        Assert.False(stander.isDead);
        Assert.Equal(kills, Main.humanKillerCount);

        attack.Launched(bin);
        body.Velocity = new Vector3(-6f, 0f, 0f);
        ((ITriggerListener)box).OnTriggerEnter(spine);
        Assert.True(stander.isDead);
    }

    /// <summary>
    /// Standing at the time bomb's stand in the market with a shield on the back, the user is offered the stand's article
    /// all the same: the carried thing, always inside the pick-up volume, does not use up every look at what touches it.
    /// </summary>
    [Fact]
    public void AStandIsOfferedToTheUserWithAShieldOnTheBack()
    {
        using var host = new HeadlessHost(SchoolGame.CreateCatalog(), "Tolvane");
        host.StepUntil(() => Scene.Find(Main.NodePath)?.Get<Main>() is { loadComplete: true }, withinSeconds: 30f);
        Main.isTopMenu = false;
        host.StepSeconds(2f);
        var user = Main.chcc[2]!;
        user.Node.Position = new Vector3(-49.3f, 0f, -51.9f);
        user.Node.Rotation = Quaternion.Facing(-Vector3.UnitZ);
        var shield = Template.Load("shield")!.Spawn(user.Node.Position, Quaternion.Identity);
        shield.Name = "shield";
        (user.holdItem2, user.isItemHave2) = (shield, 123);
        user.itemEquipTorso(shield);
        host.StepSeconds(3f);

        Assert.True(user.pickupBuy is buy { itemName: "TimeBomb" }, $"offered {user.pickupItemObj?.Name} ({user.pickupItem}), stand {(user.pickupBuy as buy)?.itemName}");
    }
}
