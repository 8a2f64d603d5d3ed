using Tolvane.Engine.Physics3D;

namespace Tolvane;

/// <summary>
/// The two item slots every person has, the hand and the torso, and every way a thing leaves them: the immediate
/// release, the drop, the throw, the roll and the destruction of a used thing. A slot is taken by its code: the
/// leaving routines clear the code first and let go of the object a little later.
/// </summary>
public sealed partial class Character
{
    /// <summary>Food names in <see cref="foods"/> that are drunk rather than eaten.</summary>
    private static readonly string[] Drinks = ["Cola", "water_bottle", "Milk"];

    /// <summary>The medicine bottle's entry in <see cref="foods"/>; it is not a food.</summary>
    public const int MedicineCode = 13;

    /// <summary>Impulses of a throw and of the bowling ball's roll, and how long after the swing each leaves the hand.</summary>
    public const float ThrowForward = 10f, ThrowUp = 3f, ThrowRelease = 0.4f;

    public const float RollForward = 25f, RollDown = 4f, RollRelease = 0.9f;

    /// <summary>The swing that throws, played on the upper-body layer.</summary>
    public const string ThrowState = "Swing3";

    public const int SwingLayer = 3;

    /// <summary>How long after the bend of a pick-up the thing reaches the hand.</summary>
    public const float PickupReach = 0.5f;

    /// <summary>A drop, throw or roll is under way, with the object still in the hand.</summary>
    public bool isItemLeaving;

    /// <summary>
    /// Whether the hand is between owners: eating or drinking keeps the food there with no code, and a drop, throw
    /// or roll has cleared the code but still holds the object. Nothing may fill or move the hand slot meanwhile.
    /// </summary>
    public bool HandBusy => isStateEat || isItemLeaving;

    /// <summary>Whether the thing is one of the foods; the medicine bottle is not, nor is nothing.</summary>
    public bool isFoods(Node? ob)
    {
        if (!ob.Exists()) return false;
        var code = Array.IndexOf(foods, ob.Name);
        return code >= 0 && code != MedicineCode;
    }

    public bool isDrink(Node? ob) => ob.Exists() && Array.IndexOf(Drinks, ob.Name) >= 0;

    /// <summary>Whether the thrower is in the middle of a throwing swing.</summary>
    public bool IsThrowing => anim is { } animator && animator.LayerCount > SwingLayer && animator.IsInState(ThrowState, SwingLayer);

    /// <summary>Lets go of the hand's thing at once, armed if it is a bomb or mine; used by the dying, by fixtures and by others' routines.</summary>
    public void ItemDrop()
    {
        if (!holdItem.Exists())
        {
            holdItem = null;
            isItemHave = -1;
            return;
        }
        Arm(holdItem);
        Release(holdItem);
        if (isAimWeapon() && no == playerNo) AimWeaponOff();
        holdItem = null;
        isItemHave = -1;
    }

    /// <summary>Lets go of the torso's thing at once, armed if it is a bomb or mine, and rewrites the name tag a mask hid.</summary>
    public void ItemDrop2()
    {
        if (!holdItem2.Exists())
        {
            holdItem2 = null;
            isItemHave2 = -1;
            return;
        }
        Arm(holdItem2);
        Release(holdItem2);
        holdItem2 = null;
        isItemHave2 = -1;
        UpdateStatusName();
    }

    /// <summary>Drops the hand's thing a frame later, or throws it with the swing.</summary>
    public IEnumerator<Wait> ItemDrop(bool throwMode)
    {
        if (isItemHave < 0 || !holdItem.Exists()) yield break;
        isItemLeaving = true;
        try
        {
            if (isAimWeapon() && no == playerNo) AimWeaponOff();
            isItemHave = -1;
            Arm(holdItem);
            yield return Wait.Frame;
            if (throwMode)
            {
                anim?.SetTrigger(ThrowState);
                yield return Wait.Frame;
                yield return Wait.Seconds(ThrowRelease);
            }
            LetGoOfHand(throwMode ? Node.Forward * ThrowForward + Vector3.Up * ThrowUp : Vector3.Zero);
        }
        finally
        {
            isItemLeaving = false;
        }
    }

    /// <summary>Rolls the hand's thing (the bowling ball) along the floor with the swing; it is not armed.</summary>
    public IEnumerator<Wait> ItemRolling()
    {
        if (isItemHave < 0 || !holdItem.Exists()) yield break;
        isItemLeaving = true;
        try
        {
            isItemHave = -1;
            yield return Wait.Frame;
            anim?.SetTrigger(ThrowState);
            yield return Wait.Frame;
            yield return Wait.Seconds(RollRelease);
            LetGoOfHand(Node.Forward * RollForward - Vector3.Up * RollDown);
        }
        finally
        {
            isItemLeaving = false;
        }
    }

    /// <summary>The last step of a drop, a throw and a roll: whatever the hand holds by then leaves it, pushed.</summary>
    private void LetGoOfHand(Vector3 impulse)
    {
        if (holdItem.Exists())
        {
            Release(holdItem);
            if (impulse != Vector3.Zero) holdItem.Get<Rigidbody>()?.AddForce(impulse, ForceMode.Impulse);
            attack.Launched(holdItem);
        }
        holdItem = null;
        isItemHave = -1;
    }

    /// <summary>Puts a held gun down with the click, leaving the aim poses; the fixtures call it before the user sits or lies down.</summary>
    public void gunDrop()
    {
        if (!holdItem.Exists() || !isAimWeapon()) return;
        playClick();
        Run(ItemDrop(false));
        anim?.SetBool("Aim", false);
        anim?.SetBool("AimP", false);
    }

    /// <summary>Destroys the hand's thing: eaten, sold, given away or used up.</summary>
    public void itemDelete()
    {
        if (isItemHave < 0) return;
        holdItem.OrNull()?.Destroy();
        holdItem = null;
        isItemHave = -1;
    }

    /// <summary>Attaches the hand's thing to the hand, when the pick-up's bend reaches it; nothing when it has gone meanwhile.</summary>
    public void itemPickup()
    {
        if (!holdItem.Exists() || isItemHave < 0) return;
        itemEquipRightHand(holdItem);
    }

    /// <summary>
    /// Puts a thing into the hand slot under its code: what every buying, taking and swapping step does. A syringe is
    /// remembered for the injections, and a gun takes aim and sends the umbrella away.
    /// </summary>
    public void FillHand(Node thing, int code, bool equipNow)
    {
        holdItem = thing;
        isItemHave = code;
        if (equipNow) itemEquipRightHand(thing);
        else After(PickupReach, itemPickup);
        if (thing.Name == SyringeName) syr = thing.Get<Syringe>();
        if (isAimWeapon())
        {
            PutUmbrellaAway();
            AimWeaponOn();
        }
        else if (isSwingWeapon()) PutUmbrellaAway();
    }

    public const string SyringeName = "syringe";

    /// <summary>A gun or a swing weapon in the hand leaves no hand for the umbrella.</summary>
    private void PutUmbrellaAway()
    {
        kasa.OrNull()?.Destroy();
        kasa = null;
    }

    /// <summary>
    /// Detaches the thing where it is and lets physics have it: the body dynamic, and the colliders solid that were solid
    /// before it was held; one never held that way, as a thing taken from a cart's basket, has its first collider solid.
    /// </summary>
    public static void Release(Node thing)
    {
        thing.SetParent(null);
        if (thing.Get<Rigidbody>() is { } body) body.IsKinematic = false;
        if (heldSolids.TryGetValue(thing, out var solids) && solids.Count > 0)
        {
            foreach (var collider in solids) collider.IsTrigger = false;
        }
        else if (FirstCollider(thing) is { } collider) collider.IsTrigger = false;
        heldSolids.Remove(thing);
    }

    /// <summary>The thing's box collider, else its capsule, else its sphere.</summary>
    public static Collider? FirstCollider(Node thing) =>
        (Collider?)thing.Get<BoxCollider>() ?? (Collider?)thing.Get<CapsuleCollider>() ?? thing.Get<SphereCollider>();

    /// <summary>A bomb or mine that leaves a slot is armed.</summary>
    public static void Arm(Node? thing)
    {
        if (!thing.Exists()) return;
        switch (thing.Name)
        {
            case "TimeBomb" or "BigTimeBomb" when thing.Get<TimeBomb>() is { } bomb:
                bomb.trigger = true;
                break;
            case "Mine" or "BigMine" when thing.Get<Mime>() is { } mine:
                mine.trigger = true;
                break;
        }
    }

    /// <summary>The click of every confirmed choice.</summary>
    public void playClick() => playSound(main?.se22);
}
