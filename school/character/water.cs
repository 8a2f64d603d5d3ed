using Tolvane.Engine.Physics3D;
using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>
/// The water sensor low on a person: it tells the person it has come into the pool's grounds, its water and its swimming
/// lanes, and out of them again, dressing a pupil in the swimsuit for the pool and back; and it sets off a land mine that
/// anyone but the user walks onto.
/// </summary>
public sealed class water : Component, ITriggerListener
{
    public const string PoolArea = "poolInTrigger", WaterVolume = "waterCollider", SwimVolume = "swimCollider";

    /// <summary>The swimsuit costumes, for a boy and for a girl.</summary>
    public const int BoySwimsuit = 1, GirlSwimsuit = 3;

    public Node? root;
    public Character? cc;
    public Main? main;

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
        if (person.no != person.playerNo && name is "Mine" or "BigMine")
        {
            other.Node.GetAbove<Mime>()?.Explore();
            return;
        }
        if (person.type >= Zombie || name is not (PoolArea or WaterVolume or SwimVolume)) return;
        if (person.type == Student && !person.inPool)
        {
            main?.costumeEyeChange(person.no, person.sex == Character.SexCode.Male ? BoySwimsuit : GirlSwimsuit, person.eyeColor, 0);
        }
        person.inPool = true;
        if (name is WaterVolume or SwimVolume) person.inWater = true;
        if (name is SwimVolume) person.isSwim = true;
    }

    void ITriggerListener.OnTriggerExit(Collider other)
    {
        if (cc is not { } person) return;
        switch (other.Node.Name)
        {
            case WaterVolume:
                person.inWater = false;
                break;
            case SwimVolume:
                person.isSwim = false;
                break;
            case PoolArea:
                if (person.type == Student && person.inPool) main?.costumeEyeChange(person.no, person.cosNo, person.eyeColor, 0);
                person.inPool = false;
                break;
        }
    }
}
