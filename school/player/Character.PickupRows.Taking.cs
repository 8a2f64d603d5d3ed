namespace Tolvane;

/// <summary>Picking up or stealing the offered thing, filling the syringe from a bottle, taking a second thing, and the cauldron's cure.</summary>
public sealed partial class Character
{
    /// <summary>Things the pick-up and second-thing rows leave to rows of their own.</summary>
    private bool OfferHasOwnRow => pickupItemObj.Exists() && (pickupItemObj.Name is "item" or "Chair" or SkiName || pickupItemObj.Tag == CafeFoodTag);

    /// <summary>The person, other than the user, holding the offered thing: in the hand first, then on the torso; null when free.</summary>
    private Character? StealVictim()
    {
        if (!pickupItemObj.Exists() || OfferHasOwnRow) return null;
        var roster = Main.chcc;
        for (var i = 0; i < roster.Count; i++)
        {
            if (i != no && roster[i] is { } other && other.Exists() && other.holdItem == pickupItemObj) return other;
        }
        for (var i = 0; i < roster.Count; i++)
        {
            if (i != no && roster[i] is { } other && other.Exists() && other.holdItem2 == pickupItemObj) return other;
        }
        return null;
    }

    /// <summary>With an empty hand: A picks up what is in reach, or B steals it from whoever holds it (not a bag).</summary>
    public bool PickUpRow()
    {
        if (pickupItem < 0 || holdItem.Exists() || HandBusy || !pickupItemObj.Exists() || OfferHasOwnRow) return false;
        if (StealVictim() is { } victim) return StealRow(victim);
        var thing = pickupItemObj;
        var m = main!;
        if (thing.Name == PortableChairName)
        {
            showActionText1(Say(PickUp) + OfferName + Say(PickUpChair));
            if (m.buttonB) SitOnPortableChair(thing);
        }
        else if (thing.Name == "medicine" && pickupMed is Medicine bottle)
        {
            showActionText1(Main.English && !Main.Spanish ? PickUp.Second : Say(PickUp) + bottle.name);
        }
        else showActionText1(Main.English && !Main.Spanish ? PickUp.Second : Say(PickUp) + OfferName);
        if (!m.buttonA) return true;
        PickUpIntoHand();
        ShowPickupHint();
        return true;
    }

    private bool StealRow(Character victim)
    {
        if (OfferName == BagName) return false;
        showActionText1(Say(Steal) + OfferName);
        if (!main!.buttonB) return true;
        playClick();
        victim.showTalkText(Say(NeverForgive));
        if (pickupItem < 100) main.SetMissionComplete(5);
        victim.sendEval0(no, -30f);
        victim.LookAtNow(no);
        if (victim.holdItem == pickupItemObj) (victim.holdItem, victim.isItemHave) = (null, -1);
        else (victim.holdItem2, victim.isItemHave2) = (null, -1);
        FillHand(pickupItemObj!, pickupItem, equipNow: true);
        return true;
    }

    private void SitOnPortableChair(Node chair)
    {
        playClick();
        Node.Position = chair.Position + chair.Forward * PortableChairSeat;
        Node.Rotation = chair.Rotation;
        anim?.SetFloat("speed", 0f);
        StandUp();
        isSitdown = true;
        anim?.SetBool("SitDown", true);
    }

    private void ShowPickupHint()
    {
        foreach (var (name, code, hint) in PickupHints)
        {
            if (holdItem!.Name == name || isItemHave == code)
            {
                showMessage(Say(hint));
                return;
            }
        }
    }

    /// <summary>An empty syringe in the hand beside a bottle: A draws the liquid and the bottle is gone.</summary>
    public bool SyringeFillRow()
    {
        if (pickupItem < 0 || !holdItem.Exists() || holdItem.Name != SyringeName || !Offers("medicine") || pickupMed is not Medicine bottle) return false;
        showActionText1(Main.English ? "(A)吸 " + bottle.name : "(A)吸う " + bottle.name);
        if (!main!.buttonA) return true;
        playClick();
        if (holdItem.Get<Syringe>() is { } syringe) (syringe.mname, syringe.no, syringe.empty) = (bottle.name, bottle.no, false);
        showTalkText(Main.English ? "吸取 " + bottle.name + "\n用我的注射器" : bottle.name + "を吸った");
        if (holdItem.Get<Engine.Rendering.MeshRenderer>() is { } mesh && main.syringeMat.Length > 1) mesh.Material = main.syringeMat[1];
        pickupItemObj!.Destroy();
        pickupItem = -1;
        pickupItemObj = null;
        pickupMed = null;
        return true;
    }

    /// <summary>A full hand and a free torso: A stores the hand's thing and takes the offered one into the hand.</summary>
    public bool SecondItemRow()
    {
        if (pickupItem < 0 || !holdItem.Exists() || holdItem.Name == CartName || holdItem2.Exists() || HandBusy) return false;
        if (!pickupItemObj.Exists() || OfferHasOwnRow || StealVictim() is not null) return false;
        showActionText1(Main.English && !Main.Spanish ? PickUp.Second : Say(PickUp) + OfferName);
        if (!main!.buttonA) return true;
        playClick();
        if (isAimWeapon()) AimWeaponOff();
        (holdItem2, isItemHave2) = (holdItem, isItemHave);
        itemEquipTorso(holdItem2);
        FillHand(pickupItemObj, pickupItem, equipNow: true);
        return true;
    }

    /// <summary>The cauldron beside a turned zombie within 1 m: A cures it. The chain goes on either way.</summary>
    public void CauldronRow()
    {
        if (isItemHave != CauldronCode || NearestWithin(CloseReach) is not { isDead: false } zombie) return;
        if (zombie.type is not (RoleCode.TurnedHuman or RoleCode.TurnedPolice or RoleCode.TurnedCafeMaid)) return;
        showActionText1(Say(CureZombie));
        if (!main!.buttonA) return;
        playClick();
        RestoreZombie(zombie.no);
        zombie.freeze = false;
        itemDelete();
    }

    /// <summary>The nearest person seen, when closer than the reach; its number looked for again when its slot has emptied.</summary>
    private Character? NearestWithin(float reach)
    {
        var n = lookableNearestNo;
        if (n >= 0 && (n >= Main.ch.Count || !Main.ch[n].Exists())) lookableNearestNo = n = GetNearest0(0);
        return Someone(n) is { } near && Vector3.Distance(Node.Position, near.Node.Position) < reach ? near : null;
    }
}
