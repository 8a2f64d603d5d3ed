using Tolvane.Engine.Physics3D;

namespace Tolvane;

/// <summary>
/// The water sensor on a person: walking into the pool's grounds puts a student in the swimsuit, the water and the
/// swimming lanes set their flags, and a land mine underfoot goes off for anyone but the user.
/// </summary>
public sealed class water : Component, ITriggerListener
{
    public Node? root;
    public Character? cc;
    public Main? main;

    /// <summary>The swimsuit a student is drawn in inside the pool's grounds, by sex: the boys' and the girls'.</summary>
    public const int BoysSwimsuit = 1, GirlsSwimsuit = 3;

    protected override void OnStart()
    {
        root = Node.Root;
        cc = root.Get<Character>();
        main = Scene.Find(Main.NodePath)?.Get<Main>();
    }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (cc is not { } person) return;
        var name = other.Node.Name;
        if (name is "Mine" or "BigMine")
        {
            if (person.no != person.playerNo) other.Node.Get<Mime>()?.Explore();
            return;
        }
        if (person.type >= Character.RoleCode.Zombie || name is not ("poolInTrigger" or "waterCollider" or "swimCollider")) return;
        if (person.type == Character.RoleCode.Student && !person.inPool)
        {
            main?.costumeEyeChange(person.no, person.sex == 1 ? BoysSwimsuit : GirlsSwimsuit, person.eyeColor, 0);
        }
        person.inPool = true;
        if (name == "waterCollider") person.inWater = true;
        if (name != "swimCollider") return;
        (person.isSwim, person.inWater) = (true, true);
    }

    void ITriggerListener.OnTriggerExit(Collider other)
    {
        if (cc is not { } person) return;
        switch (other.Node.Name)
        {
            case "waterCollider":
                person.inWater = false;
                break;
            case "swimCollider":
                person.isSwim = false;
                break;
            case "poolInTrigger":
                if (person.type == Character.RoleCode.Student && person.inPool) main?.costumeEyeChange(person.no, person.cosNo, person.eyeColor, 0);
                person.inPool = false;
                break;
        }
    }
}
