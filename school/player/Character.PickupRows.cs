using Tolvane.Engine.Rendering;

namespace Tolvane;

/// <summary>
/// The rows over the thing the pick-up trigger offers: vault the box, push a cart, buy a café dish, sit down (and order
/// at the café), ride or carry the ski board, pick up or steal, fill the syringe, take a second thing, and cure with
/// the cauldron. Each that applies ends the chain, but the cauldron's.
/// </summary>
public sealed partial class Character
{
    public const int CafePrice = 120, CafeOrderMoney = 150;

    /// <summary>The cauldron's item code.</summary>
    public const int CauldronCode = 11;

    public const string CafeFoodTag = "CafeFood", CafeChairTag = "CafeChair", BagName = "bag", SkiName = "Ski";

    /// <summary>A portable chair is sat on this far ahead of its pivot.</summary>
    public const float PortableChairSeat = 0.3f;

    public static readonly Pair UseCart = new("(A)カートを使う", "(A)使用购物车 "), SitDown = new("(A)座る", "(A)坐下");
    public static readonly Pair GetOffBoard = new("(A)ボードを降りる", "(A)下车"), BoardInReach = new("ボード\n(A)乗る (B)拾う", "滑板\n(A)骑乘 (B)捡起");
    public static readonly Trio Steal = new("(B)盗む ", "(B)偷 ", "(B)Steal "), PickUp = new("(A)拾う ", "(A)捡起 ", "(A)Recoger ");
    public static readonly Trio PickUpChair = new("\n(B)座る", "\n(B)坐下", "\n(B)Sitdown");
    public static readonly Pair NeverForgive = new("ゆるせない！", "我永远不会原谅你"), CureZombie = new("(A)ゾンビを人間に戻す", "(A)从僵尸中恢复人类");
    public static readonly Pair WantThis = new("を頂戴", "我喜欢这个 ");

    /// <summary>The hint on the message line when a thing of this name or code is picked up.</summary>
    public static readonly (string Name, int Code, Pair Hint)[] PickupHints =
    [
        ("syringe", -1, new("薬液を注射器で吸えば注射できる", "你可以在吸完药后注射")),
        ("medicine", -1, new("薬液を注射器で吸えば注射できる", "你可以在吸完药后注射")),
        ("Cauldron", -1, new("ゾンビ同級生を人間に戻せる", "你可以把僵尸同学还原成人类")),
        ("Axe", -1, new("斧なら這いずるゾンビを攻撃できる", "你可以用斧头攻击爬虫僵尸")),
        ("", PistolCode, new("ピストルを渡せば同級生も戦う", "如果你给他们手枪，他们就会攻击僵尸")),
        ("", CarbineCode, new("追加弾丸は売店で買えます", "你可以在学校商店买到备用子弹")),
    ];

    /// <summary>
    /// An offer whose thing has entered one of the user's slots, or no longer exists, is withdrawn, so that the
    /// next thing in reach can be offered. Runs before the pick-up rows.
    /// </summary>
    public void ForgetStaleOffer()
    {
        if (pickupItem == -1) return;
        if (pickupItemObj.Exists() && pickupItemObj != holdItem && pickupItemObj != holdItem2) return;
        pickupItem = -1;
        pickupItemObj = null;
        pickupMed = null;
    }

    private string OfferName => pickupItemObj!.Name;

    private bool Offers(string name) => pickupItemObj.Exists() && pickupItemObj.Name == name;

    /// <summary>The first of the pick-up rows, which first withdraws a stale offer.</summary>
    public bool VaultingBoxRow()
    {
        ForgetStaleOffer();
        if (!Offers("vaulting horse")) return false;
        showActionText1("(A)Tobibako ");
        if (main!.buttonA) Run(tobibako());
        return true;
    }

    public bool CartRow()
    {
        if (isItemHave != -1 || HandBusy || !Offers(CartName)) return false;
        showActionText1(Say(UseCart));
        if (!main!.buttonA) return true;
        playClick();
        FillHand(pickupItemObj!, pickupItem, equipNow: true);
        return true;
    }

    public bool CafeCounterRow()
    {
        if (!pickupItemObj.Exists() || pickupItemObj.Tag != CafeFoodTag || holdItem.Exists() || HandBusy || money < CafePrice) return false;
        var dish = OfferName;
        showActionText1(Main.English ? "(A)购买 " : "(A)" + dish + "を選ぶ(cafe)");
        if (!main!.buttonA) return true;
        playClick();
        if (Template.Load("foods/" + dish)?.Spawn(Vector3.Zero, Quaternion.Identity) is not { } made) return true;
        made.DropCopySuffix();
        money -= CafePrice;
        pointText(Main.English ? "-$1.2" : "-120円", Color.Red);
        FillHand(made, pickupItem, equipNow: false);
        return true;
    }

    public bool SeatRow()
    {
        if (pickupItem < 0 || !Offers("Chair") || InState("SitDown") || pickupChair is not chair { reserveNo: -1 } seat) return false;
        showActionText1(Say(SitDown));
        if (!main!.buttonA) return true;
        playClick();
        var spot = pickupItemObj!;
        if (spot == myChair) LeaveBagOnOwnDesk();
        if (isAimWeapon()) AimWeaponOff();
        seat.reserveNo = no;
        lastSittingChair = seat;
        Node.Position = spot.Position;
        Node.Rotation = spot.Rotation;
        anim?.SetFloat("speed", 0f);
        StandUp();
        anim?.SetBool(Rng.Game.Int(0, 10000) < 7000 ? "SitDown" : "SitDown2", true);
        isSitdown = true;
        if (!holdItem.Exists() && money >= CafeOrderMoney && spot.Tag == CafeChairTag) OrderAtCafe();
        return true;
    }

    /// <summary>Sitting on the own classroom chair: the first mission, and the school bag from the hand or torso onto the own desk.</summary>
    private void LeaveBagOnOwnDesk()
    {
        main!.SetMissionComplete(0);
        if (!myDesk.Exists()) return;
        if (holdItem.Exists() && holdItem.Name == BagName)
        {
            LayOnDesk(myDesk, holdItem);
            (holdItem, isItemHave) = (null, -1);
        }
        else if (holdItem2.Exists() && holdItem2.Name == BagName)
        {
            LayOnDesk(myDesk, holdItem2);
            (holdItem2, isItemHave2) = (null, -1);
        }
    }

    private void OrderAtCafe()
    {
        cafeOrder = foods[Rng.Game.Int(0, CauldronCode)];
        cafeState = 2;
        cafeTargeted = -1;
        showTalkText(Main.English ? WantThis.Second + cafeOrder : cafeOrder + WantThis.Japanese);
    }

    public bool SkiOffRow()
    {
        if (!isSki) return false;
        showActionText2(Say(GetOffBoard));
        if (!main!.buttonA) return true;
        playClick();
        Node.SetParent(null);
        isSki = false;
        cc?.Enabled = true;
        skiRb = null;
        return true;
    }

    public bool SkiBoardRow()
    {
        if (!Offers(SkiName) || pickupItemObj == holdItem || pickupItemObj == holdItem2) return false;
        if ((holdItem.Exists() && holdItem.Name == SkiName) || (holdItem2.Exists() && holdItem2.Name == SkiName)) return false;
        showActionText1(Say(BoardInReach));
        var m = main!;
        var board = pickupItemObj!;
        if (m.buttonA) RideBoard(board);
        else if (m.buttonB && !holdItem.Exists() && !HandBusy)
        {
            skiTrail = FindDeep(board, "SkiTrail")?.Get<TrailRenderer>();
            skiTrail?.Enabled = false;
            PickUpIntoHand();
        }
        return true;
    }

    private void RideBoard(Node board)
    {
        skiTrail = FindDeep(board, "SkiTrail")?.Get<TrailRenderer>();
        skiTrail?.Enabled = true;
        playClick();
        anim?.SetFloat("speed", 0f);
        board.Rotation = Node.Rotation;
        Node.SetParent(board);
        Node.LocalPosition = Vector3.Zero;
        Node.LocalRotation = Quaternion.Identity;
        skiRb = board.Get<Engine.Physics3D.Rigidbody>();
        cc?.Enabled = false;
        isSki = true;
    }

    /// <summary>The common step of picking up: the click, the bend, and the thing reaches the hand 0.5 s later.</summary>
    private void PickUpIntoHand()
    {
        playClick();
        anim?.SetBool("SitDown", false);
        anim?.SetTrigger("Pickup");
        FillHand(pickupItemObj!, pickupItem, equipNow: false);
    }
}
