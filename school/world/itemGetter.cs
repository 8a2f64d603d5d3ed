using Tolvane.Engine.Physics3D;

namespace Tolvane;

/// <summary>
/// The user's pick-up trigger, a volume just ahead of the user's character. It offers one loose thing at a time by writing
/// its item code and object into the character's <c>pickupItem</c> fields; the item handling reads the offer.
/// </summary>
public sealed class itemGetter : Component, ITriggerListener
{
    /// <summary>Seconds between two looks at what touches the trigger.</summary>
    public const float Throttle = 0.2f;

    /// <summary>The name tables the offer is looked up in, in this order.</summary>
    public string[] foods = ItemCodes.Foods, weapons = ItemCodes.Weapons, items = ItemCodes.Items;

    /// <summary>Pick-up throttle: counts down each physics step; one contact is examined when it runs out.</summary>
    public float timer = Throttle;

    void ITriggerListener.OnTriggerStay(Collider other)
    {
        if (Player() is not { } player) return;
        timer -= Time.Delta;
        if (timer > 0f) return;
        timer = Throttle;
        WithdrawStaleOffer(player);
        if (player.pickupItem != ItemCodes.None) return;
        var thing = other.Node;
        if (thing == player.holdItem.OrNull() || thing == player.holdItem2.OrNull()) return;
        Offer(player, thing);
    }

    void ITriggerListener.OnTriggerExit(Collider other)
    {
        if (Player() is not { } player) return;
        if (player.pickupItem == ItemCodes.None || !ItemCodes.Names(player.pickupItem, other.Node.Name)) return;
        ClearOffer(player);
    }

    /// <summary>The user's character, or null while the roster is not there yet.</summary>
    private static Character? Player() => Main.chcc.Count > 2 ? Main.chcc[2].OrNull() : null;

    /// <summary>An offer whose object has gone (eaten, sold, blown up) or has been taken into a slot stands no longer.</summary>
    private static void WithdrawStaleOffer(Character player)
    {
        if (player.pickupItem == ItemCodes.None) return;
        var offered = player.pickupItemObj;
        if (!offered.Exists() || offered == player.holdItem.OrNull() || offered == player.holdItem2.OrNull()) ClearOffer(player);
    }

    private static void ClearOffer(Character player)
    {
        player.pickupItem = ItemCodes.None;
        player.pickupItemObj = null;
        player.pickupMed = null;
    }

    private void Offer(Character player, Node thing)
    {
        var name = thing.Name;
        if (Array.IndexOf(foods, name) is var food and >= 0)
        {
            Take(player, thing, food);
            if (name == "medicine") player.pickupMed = thing.Get<Medicine>();
        }
        else if (Array.IndexOf(weapons, name) is var weapon and >= 0)
        {
            Take(player, thing, ItemCodes.FirstWeapon + weapon);
            player.pickupMed = null;
        }
        else if (Array.IndexOf(items, name) is var item and >= 0)
        {
            Take(player, thing, ItemCodes.FirstItem + item);
            player.pickupMed = null;
            if (name == "item") player.pickupBuy = thing.Get<buy>();
            else if (name == "Chair") player.pickupChair = thing.Get<chair>();
        }
    }

    private static void Take(Character player, Node thing, int code)
    {
        player.pickupItem = code;
        player.pickupItemObj = thing;
        player.pickupBuy = null;
    }
}
