using Tolvane.Engine.Physics3D;

namespace Tolvane.School.Content.Items;

/// <summary>
/// What the school's loose things do, given to their templates by name: the guns' ammunition, the bottle's liquid, the
/// syringe, the swimming fish, the cart's basket, the hit boxes of things swung or thrown, the mines and the time bombs. Loose things lie on their own layer, the only one the user's pick-up
/// trigger meets, so that walls and floors never take its turn.
/// </summary>
public static class ItemBehaviours
{
    /// <summary>The layer of every loose thing, and of the user's pick-up trigger.</summary>
    public const int ItemLayer = 10, PickUpLayer = 11;

    /// <summary>Bullets a magazine holds and spare magazines of each gun.</summary>
    public static readonly (string Gun, int Bullets, int Magazines)[] Ammunition =
    [
        ("Pistol", 12, 2), ("Revolver", 6, 3), ("SMG", 32, 2), ("AssaultRifle", 30, 2), ("Carbine", 30, 2),
        ("Shotgun", 6, 3), ("flamegun", 20, 2), ("RocketLauncher", 1, 4),
    ];

    /// <summary>Puts a loose thing on the item layer and gives it the behaviour its name calls for.</summary>
    public static Node Give(Node thing)
    {
        thing.OnLayer(ItemLayer);
        foreach (var (gun, bullets, magazines) in Ammunition)
        {
            if (gun == thing.Name) thing.Add(new weapon { maxBullets = bullets, bullets = bullets, magazine = magazines });
        }
        switch (thing.Name)
        {
            case "medicine":
                thing.Add(new Medicine());
                break;
            case "syringe":
                thing.Add(new Syringe());
                break;
            case "Tuna" or "Shark":
                thing.Add(new fish());
                RideableBack(thing);
                break;
            case "cart":
                thing.Add(new Cart { center = thing.Find("center") });
                break;
            case "Sword" or "katana" or "Axe" or "Bat" or "chair" or "trashbox" or "notepc" or "Rock":
                thing.Add(new attack());
                break;
            case "Mine" or "BigMine":
                thing.Add(new Mime());
                break;
            case "TimeBomb" or "BigTimeBomb":
                thing.Add(new TimeBomb());
                break;
        }
        return thing;
    }

    /// <summary>
    /// A big fish's back on the default layer, under the fish's own name, so that the ground ray under the user finds it to
    /// ride while the fish itself stays on the item layer to be picked up.
    /// </summary>
    private static void RideableBack(Node fish)
    {
        if (fish.Get<CapsuleCollider>() is not { } body) return;
        var back = fish.AddChild(fish.Name);
        back.Layer = LayerMask.DefaultLayer;
        back.Add(new CapsuleCollider { Radius = body.Radius, Height = body.Height, Direction = body.Direction, Center = body.Center });
    }

    /// <summary>
    /// The user's pick-up trigger: a block from the floor to the chest just ahead of the body, on a still body of its own.
    /// Its bottom is flat, so that a thing lying on the floor anywhere in front of the feet is met. Only loose things meet
    /// its layer.
    /// </summary>
    public static Node PickUpTrigger()
    {
        var trigger = new Node("itemGetter") { LocalPosition = new Vector3(0f, 0.7f, 0.35f), Layer = PickUpLayer };
        trigger.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
        trigger.Add(new BoxCollider { Size = new Vector3(1.1f, 1.4f, 1f), IsTrigger = true });
        trigger.Add(new itemGetter());
        return trigger;
    }

    /// <summary>Lets the pick-up layer meet loose things only.</summary>
    public static void KeepPickUpToItems()
    {
        for (var layer = 0; layer < 32; layer++) Physics.IgnoreLayerCollision(PickUpLayer, layer, layer != ItemLayer);
    }
}
