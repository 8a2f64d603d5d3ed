using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;
using Tolvane.School.Content.Items;
using static Tolvane.Character.RoleCode;
using RoleCode = Tolvane.Character.RoleCode;

namespace Tolvane.School.Content.Combat;

/// <summary>
/// A tiled yard to stage fights on with the school's own people, shots and effects. The school's controller stands by
/// hidden, as a fight needs its records but not its day; people are put straight into roster slots.
/// </summary>
public static class CombatYard
{
    /// <summary>Where the camera stands by default, looking at the yard's middle.</summary>
    public static readonly Vector3 Eye = new(0f, 1.7f, 4.6f);

    /// <summary>The yard, the light, the camera and the hidden controller, whose start-up never runs.</summary>
    public static Main Begin(Vector3 eye, Vector3 target)
    {
        ThingsViews.Light(Sky.Day);
        ThingsViews.Ground(40f);
        // The drawn yard has no body of its own; bodies fall onto this slab.
        Scene.Add(new Node("yard floor") { LocalPosition = new Vector3(0f, -0.5f, 0f) }).Add(new BoxCollider { Size = new Vector3(40f, 1f, 40f) });
        ThingsViews.Camera(eye, target, 50f);
        // The roster's start-up gives every number a desk entry; on the yard nobody has a desk.
        Main.studentChair = [.. Enumerable.Repeat<Node?>(null, 100)];
        var controller = Scene.Add(new Node("Main"));
        controller.Shown = false;
        return controller.Add(new Main { Enabled = false });
    }

    /// <summary>
    /// Turns every person's balloon and name tag to be read from the camera, as each brain does in play; on the yard the
    /// brains wait for a school day that never starts.
    /// </summary>
    public static void FaceTags()
    {
        if (Camera.Main?.Node is not { } eye) return;
        foreach (var person in Main.chcc)
        {
            if (person?.Node is not { } node || Character.FindDeep(node, "characterUI") is not { } tag) continue;
            tag.Rotation = Quaternion.Facing(tag.Position - eye.Position);
        }
    }

    /// <summary>A person of a role in roster slot <paramref name="no"/>, dressed by its own template, facing the camera.</summary>
    public static Character Person(HeadlessHost host, Main main, int no, int role, Vector3 at)
    {
        var (root, model) = role switch
        {
            Police => ("Tolvane/Officer", null),
            CafeMaid => ("Tolvane/Maid", null),
            RoleCode.Zombie => ("Tolvane/npc", "Tolvane/zombieMan_noRag"),
            ZombieGirl => ("Tolvane/npc", "Tolvane/zombieWoman_noRag"),
            _ when no == 2 => ("Tolvane/player_girl", null),
            _ => ("Tolvane/npc", no % 2 == 0 ? "Tolvane/girl_noRag" : "Tolvane/boy_noRag"),
        };
        var node = Template.Load(root)!.Spawn(at, Quaternion.Identity);
        node.Name = node.Name.Replace(Node.CopySuffix, "");
        var person = node.GetOrAdd<Character>();
        (person.no, person.type, person.sex, person.hp, person.hpMax, person.money) = (no, role, no % 2 == 0 ? 0 : 1, 100f, 100f, 500);
        if (model is not null && Template.Load(model)?.Spawn(node) is { } body)
        {
            body.Name = body.Name.Replace(Node.CopySuffix, "");
            body.LocalPosition = Vector3.Zero;
            person.bodyModel = body;
        }
        while (Main.chcc.Count <= no)
        {
            Main.ch.Add(null);
            Main.chcc.Add(null);
        }
        (Main.ch[no], Main.chcc[no]) = (node, person);
        host.Step();
        person.main = main;
        person.timer3 = -1f;
        node.LookAt(Eye with { Y = 0f });
        return person;
    }
}
