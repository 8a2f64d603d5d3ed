/*
 * Moves the held thing from this character to the talk partner. HandOver sends a sale to SellCatch
 * and stops at a negative Eval with the slot untouched. Otherwise a helper places the thing before
 * the giver's slot is cleared, since GiveToHand still reads its code.
 */
namespace Tolvane;

/// <summary>Handing the held thing to the talk partner: a gift, cat ears put on, a gun with its ammunition, or a sale to the clerk.</summary>
public sealed partial class Character
{
    public const string GunMuzzleName = "gunFire";

    private void HandOver(Character partner, bool sale)
    {
        if (isItemHave <= LastFoodCode) main!.SetMissionComplete(4);
        if (sale)
        {
            SellCatch(partner);
            return;
        }
        if (Eval(partner, no) < 0f)
        {
            partner.showTalkText(Say(NotWanted));
            return;
        }
        var item = holdItem!;
        // Arming follows the refusal check, so a refused bomb or mine is not armed here.
        Arm(item);
        // Both ear names need nekoMimi 0; a partner already at 1 gets the ears in the hand.
        if (item.Name is "Neko01" or "Neko02" && partner.nekoMimi == 0) PutCatEarsOn(partner, item);
        else GiveToHand(partner, item);
        (holdItem, isItemHave) = (null, -1);
        partner.sendEval0(no, Rng.Game.Int(MinGift, MaxGift));
        LeaveTalk();
    }

    private void PutCatEarsOn(Character partner, Node ears)
    {
        partner.AcceEquip(ears);
        partner.nekoMimi = 1;
    }

    private void GiveToHand(Character partner, Node item)
    {
        var gun = isAimWeapon();
        partner.holdItem = item;
        partner.itemEquipRightHand(item);
        partner.isItemHave = isItemHave;
        if (gun)
        {
            AimWeaponOff();
            partner.gunfire = item.Find(GunMuzzleName);
            if (item.Get<weapon>() is { } ammunition) (partner.reload, partner.magazine) = (ammunition.bullets, ammunition.magazine);
        }
        partner.LookAtNow(no);
        // Only the reply changes for these roles; the bag is already in the partner's hand.
        var bagForStaff = item.Name == "bag" && partner.type is >= RoleCode.ClassTeacher and <= RoleCode.Nurse;
        partner.showTalkText(Say(bagForStaff ? NoTextbook : Thanks));
    }
}
