using Tolvane.Engine.Particles;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Text;

namespace Tolvane.School.Tests.People;

/// <summary>Gives a loaded person the parts that binding searches for beyond the bones of the test scene's models.</summary>
public static class Rigs
{
    /// <summary>The "_M" bones of the other rig under the root, with a muzzle in the right hand.</summary>
    public static void GiveSecondRig(Node root)
    {
        var spine = root.AddChild("Root_M").AddChild("Spine1_M");
        spine.AddChild("Head_M");
        spine.AddChild("Wrist_L");
        spine.AddChild("Wrist_R").AddChild("gunFire");
    }

    /// <summary>The balloon, marks, name tag and heart, in the order the search relies on.</summary>
    public static Node GiveHeadInterface(Node root)
    {
        var balloon = root.AddChild("characterUI");
        balloon.AddChild("FukidasiImage").Add<SpriteRenderer>();
        balloon.Require("FukidasiImage").AddChild("FukidasiText").Add<WorldText>();
        foreach (var mark in (string[])["SmileImage", "NamidaImage", "WarnImage"]) balloon.AddChild(mark).Add<SpriteRenderer>();
        balloon.AddChild("StatusText").Add<WorldText>();
        balloon.AddChild("StatusTextOutline").Add<WorldText>();
        root.AddChild("HeartParticle").Add<ParticleSystem>();
        return balloon;
    }

    /// <summary>A person of the loaded school given a head interface, and the pen and chalk in its right hand.</summary>
    public static Character Rigged(int no)
    {
        var person = Main.chcc[no]!;
        var hand = person.bodyModel!.Require("Hips/Spine/RightArm/RightHand");
        hand.AddChild("writing_implements01_pen");
        hand.AddChild("chalk01_white");
        GiveHeadInterface(person.Node);
        return person;
    }

    /// <summary>A school whose roster is complete, without the hourly zombies, so that it stays as a test sets it.</summary>
    public static HeadlessHost LoadedSchool()
    {
        var host = new HeadlessHost(Controller.LooksStage.Catalog(), SchoolStage.SceneName);
        Main.ZombieSpawn = 0;
        host.LoadRoster();
        host.Step();
        return host;
    }
}
