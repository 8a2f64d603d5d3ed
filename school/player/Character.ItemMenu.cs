namespace Tolvane;

/// <summary>
/// The user's item menu over the hand's thing: drop, throw or roll it, eat or drink it, store it on the torso or swap
/// it with the torso's; the rows that open the menu and that bring the torso's thing into the hand.
/// </summary>
public sealed partial class Character
{
    public static readonly Pair DrinkMenu = new("\n(B)Cancel (A)落とす (L)投げる (R)飲む", "\n(B)Cancel (A)Drop (L)Throw (R)Drink");
    public static readonly Pair FoodMenu = new("\n(B)Cancel (A)落とす (L)投げる (R)食べる", "\n(B)取消 (A)丢弃 (L)扔 (R)吃");
    public static readonly Pair ChairMenu = new("Item (B)Cancel (A)落とす (L)投げる", "物品 (B)取消 (A)丢弃 (L)扔");
    public static readonly Pair SwapMenu = new("Item (B)Cancel (A)落とす\n(L)投げる (R)交換", "物品 (B)取消 (A)丢弃\n(L)扔 (R)交换");
    public static readonly Pair StoreMenu = new("Item (B)Cancel (A)落とす\n(L)投げる (R)格納", "物品 (B)取消 (A)丢弃\n(L)扔 (R)存储");
    public static readonly Pair EquipTorsoItem = new("(A)アイテム装備", "(A)物品装备");
    public const string OpenItemMenuPrompt = "(A)物品菜单";

    /// <summary>Things with their own treatment in the menu.</summary>
    public const string PortableChairName = "chair", CartName = "cart", BowlingBallName = "lowball";

    /// <summary>The menu while it is open over a held thing; true when a button acted, which ends the chain.</summary>
    public bool ItemMenuRow()
    {
        if (!itemWindow || isItemHave == -1 || !holdItem.Exists()) return false;
        var item = holdItem;
        showActionText1(ItemMenuPrompt(item));
        if (isFoods(item))
        {
            if (!main!.buttonR) return PressItemMenuCommonButtons();
            Run(isDrink(item) ? stateDrink() : stateEat());
            CloseItemMenu();
            return true;
        }
        return PressItemMenuCommonButtons();
    }

    private string ItemMenuPrompt(Node item)
    {
        if (isDrink(item)) return "Item " + item.Name + Say(DrinkMenu);
        if (isFoods(item)) return "Item " + item.Name + Say(FoodMenu);
        if (item.Name == PortableChairName) return Say(ChairMenu);
        return Say(holdItem2.Exists() ? SwapMenu : StoreMenu);
    }

    /// <summary>A drop, a throw or roll, a cancel, or R to swap or store; a cart keeps the menu open on R.</summary>
    private bool PressItemMenuCommonButtons()
    {
        var m = main!;
        if (m.buttonA && !IsThrowing)
        {
            playClick();
            Run(ItemDrop(false));
        }
        else if (m.buttonL)
        {
            playClick();
            Run(holdItem!.Name == BowlingBallName ? ItemRolling() : ItemDrop(true));
        }
        else if (m.buttonB) playClick();
        else if (m.buttonR && holdItem!.Name != PortableChairName && !isFoods(holdItem))
        {
            if (holdItem.Name == CartName) return true;
            if (holdItem2.Exists()) SwapHandAndTorso();
            else StoreHandItem();
        }
        else return false;
        CloseItemMenu();
        return true;
    }

    /// <summary>The hand's thing goes onto the torso and the torso's into the hand.</summary>
    private void SwapHandAndTorso()
    {
        playClick();
        if (holdItem2!.Name == MaskName) clearMurderNo(no);
        if (isAimWeapon()) AimWeaponOff();
        (holdItem, holdItem2) = (holdItem2, holdItem);
        (isItemHave, isItemHave2) = (isItemHave2, isItemHave);
        itemEquipTorso(holdItem2!);
        FillHand(holdItem!, isItemHave, equipNow: true);
    }

    private void StoreHandItem()
    {
        playClick();
        if (isAimWeapon()) AimWeaponOff();
        (holdItem2, isItemHave2) = (holdItem, isItemHave);
        (holdItem, isItemHave) = (null, -1);
        itemEquipTorso(holdItem2!);
    }

    /// <summary>The second last row: with an empty hand, A brings the torso's thing into it.</summary>
    public bool TorsoToHandRow()
    {
        if (isItemHave != -1 || isItemHave2 < 0 || HandBusy || !holdItem2.Exists()) return false;
        showActionText2(Say(EquipTorsoItem));
        if (!main!.buttonA) return true;
        playClick();
        if (holdItem2.Name == MaskName) clearMurderNo(no);
        var (thing, code) = (holdItem2, isItemHave2);
        (holdItem2, isItemHave2) = (null, -1);
        FillHand(thing, code, equipNow: true);
        UpdateStatusName();
        return true;
    }

    /// <summary>The last row: with something in the hand, A opens the menu; nothing is offered while it is open or while eating.</summary>
    public bool ItemMenuOpenRow()
    {
        if (isItemHave == -1) return false;
        if (itemWindow || isStateEat) return true;
        showActionText2(OpenItemMenuPrompt);
        if (!main!.buttonA) return true;
        playClick();
        itemWindow = true;
        PanelImage?.Enabled = true;
        return true;
    }
}
