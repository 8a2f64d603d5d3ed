using Tolvane.Engine.Rendering;

namespace Tolvane;

/// <summary>
/// Money at the vending machines, the shop counter, the second food counter and the buy stands, the zombie corpses
/// and magazines traded with the clerk, and the catches the clerk buys in a talk.
/// </summary>
public sealed partial class Character
{
    /// <summary>Prices in yen: a drink or a food, a magazine, and a corpse (a girl zombie's is dearer in Japanese).</summary>
    public const int FoodPrice = 120, MagazinePrice = 500, ZombieCorpsePrice = 100, ZombieGirlCorpsePrice = 200;

    /// <summary>Reaches: a vending machine 1 m, a counter 0.6 m; the clerk within 2 m of the shop, the attendant under 2.5 m of the second counter.</summary>
    public const float VendingReach = 1f, CounterReach = 0.6f, ClerkReach = 2f, AttendantReach = 2.5f;

    /// <summary>The second counter's spot among the scene spots; its attendant is the town person after the nurse.</summary>
    public const int SecondCounterSpot = 1;

    /// <summary>An article appears this far above the machine or counter.</summary>
    public const float ArticleLift = 0.5f;

    /// <summary>The foods the shop sells at random: "Cola" to "fish".</summary>
    public const int ShopFoods = 11;

    public static readonly Pair NoClerk = new("店員がいないので\n買えない", "你无法购买\n因为没有店员");
    public static readonly Pair ShortOfFoodPrice = new("所持金が足りない(120円)", "钱不够($1.2)"), ShortOfMagazine = new("所持金が足りない(500円)", "钱不够($5)");
    public static readonly Pair BuyFood = new("(A)食品を買う(120円)", "(A)购买食物($1.2)"), BuyFood2 = new("(A)食品を買う(120円)", "(A)买食物($1.2)");
    public static readonly Pair BuyMagazine = new("(A)弾丸を買う(500円)", "(A)买子弹($5)");
    public static readonly Pair PaidFood = new("-120円", "-$1.2"), PaidMagazine = new("-500円", "-$5");
    public static readonly Pair ClerkBought = new("ありがとう\n買い取った", "感谢!\n我买了"), ClerkCannotPay = new("所持金が足りないので\n今は買えません", "我很抱歉\n我不能买\n因为缺钱");

    /// <summary>The shown names of the medicine kinds a stand sells; another kind shows no name.</summary>
    public static readonly Pair[] MedicineNames =
    [
        new("毒薬", "毒药"), new("蘇生薬", "解药"), new("睡眠薬", "安眠药"), new("ゾンビ薬", "僵尸药"), new("空腹薬", "饥饿剂"), new("抗ゾンビ薬", "防僵尸药"),
    ];

    /// <summary>With an empty hand, the three machines in turn: Cola, water, Cola.</summary>
    public bool VendingRows() =>
        isItemHave == -1 && !HandBusy && (autoBender(drink, "Cola") || autoBender(drink2, "water_bottle") || autoBender(drink3, "Cola"));

    /// <summary>The vending machine: true when the user stands within 1 m of it; A buys the drink, which appears on the machine.</summary>
    public bool autoBender(Node? ob, string name)
    {
        if (!ob.Exists() || Vector3.Distance(Node.Position, ob.Position) >= VendingReach) return false;
        if (money < FoodPrice)
        {
            showActionText1(Say(ShortOfFoodPrice));
            return true;
        }
        showActionText1(Main.English ? "(A)买 " + name : "(A)" + name + "を買う");
        if (!main!.buttonA) return true;
        playSound(main.se11);
        Pay(FoodPrice, PaidFood);
        MakeArticle("foods/" + name, ob.Position + Vector3.Up * ArticleLift);
        return true;
    }

    /// <summary>The clerk when present: alive and within 2 m of the shop.</summary>
    private Character? ClerkAtShop() =>
        Someone(Main.shopperNo) is { isDead: false } clerk && shop.Exists() && Vector3.Distance(clerk.Node.Position, shop.Position) <= ClerkReach ? clerk : null;

    private bool AtShop => shop.Exists() && Vector3.Distance(Node.Position, shop.Position) < CounterReach;

    /// <summary>At the counter with a zombie corpse in tow, or with a gun in hand: sell the corpse or buy a magazine.</summary>
    public bool ShopRow()
    {
        if (!AtShop) return false;
        if (Someone(isDrag) is { type: >= RoleCode.Zombie } corpse) return SellCorpse(corpse);
        if (holdItem.Exists() && isAimWeapon()) return BuyMagazineRow();
        return false;
    }

    private bool SellCorpse(Character corpse)
    {
        if (ClerkAtShop() is not { } clerk) return NoClerkHere();
        var girl = corpse.type == RoleCode.ZombieGirl && !Main.English;
        var price = girl ? ZombieGirlCorpsePrice : ZombieCorpsePrice;
        showActionText1(Main.English ? "(A)出售(+$1)" : girl ? "(A)ゾンビを売る(+200円)" : "(A)ゾンビを売る(+100円)");
        if (!main!.buttonA) return true;
        playSound(main.se11);
        clerk.showTalkText(Main.English ? "感谢" : "ありがとう\n買い取りました");
        clerk.anim?.SetTrigger("Greet");
        money += price;
        pointText(Main.English ? "+$1" : girl ? "+200円" : "+100円", Color.Yellow);
        makeDeadbodyToExit(isDrag);
        isDrag = -1;
        return true;
    }

    private bool BuyMagazineRow()
    {
        if (ClerkAtShop() is not { } clerk) return NoClerkHere();
        if (money < MagazinePrice)
        {
            showActionText1(Say(ShortOfMagazine));
            return true;
        }
        showActionText1(Say(BuyMagazine));
        if (!main!.buttonA) return true;
        playSound(main.se11);
        clerk.anim?.SetTrigger("Greet");
        clerk.money += MagazinePrice;
        Pay(MagazinePrice, PaidMagazine);
        magazine++;
        if (holdItem!.Get<weapon>() is { } gun) gun.magazine++;
        return true;
    }

    /// <summary>At the counter with an empty hand: a random food for 120 yen, straight into the hand.</summary>
    public bool ShopFoodRow()
    {
        if (!AtShop || isItemHave != -1 || HandBusy) return false;
        if (ClerkAtShop() is not { } clerk) return NoClerkHere();
        if (money < FoodPrice)
        {
            showActionText1(Say(ShortOfFoodPrice));
            return true;
        }
        showActionText1(Say(BuyFood));
        if (!main!.buttonA) return true;
        clerk.anim?.SetTrigger("Greet");
        playSound(main.se11);
        main.SetMissionComplete(3);
        clerk.money += FoodPrice;
        Pay(FoodPrice, PaidFood);
        BuyRandomFood();
        return true;
    }

    /// <summary>At the second counter with an empty hand, while its attendant stands by: the same food, for nobody's till.</summary>
    public bool SecondCounterRow()
    {
        var m = main!;
        if (isItemHave != -1 || HandBusy || m.points.Length <= SecondCounterSpot || m.points[SecondCounterSpot] is not { } spot || !spot.Exists()) return false;
        if (Vector3.Distance(Node.Position, spot.Position) >= CounterReach) return false;
        var attendant = Someone(Main.TeacherStartNo + Main.classMax + 4);
        if (attendant is null || Vector3.Distance(attendant.Node.Position, spot.Position) >= AttendantReach) return NoClerkHere();
        if (money < FoodPrice)
        {
            showActionText1(Say(ShortOfFoodPrice));
            return true;
        }
        showActionText1(Say(BuyFood2));
        if (!m.buttonA) return true;
        playSound(m.se11);
        Pay(FoodPrice, PaidFood);
        BuyRandomFood();
        return true;
    }

    private void BuyRandomFood()
    {
        var r = Rng.Game.Int(0, ShopFoods);
        if (MakeArticle("foods/" + foods[r], (shop?.Position ?? Node.Position) + Vector3.Up * ArticleLift) is { } food) FillHand(food, r, equipNow: true);
    }

    /// <summary>A buy stand in reach with an empty hand: A buys its article, which reaches the hand 0.5 s later.</summary>
    public bool BuyStandRow()
    {
        if (!Offers("item") || holdItem.Exists() || HandBusy || pickupBuy is not buy stand) return false;
        var price = stand.price;
        if (price > money)
        {
            showActionText1(Main.English ? "Not enough money($" + price / 100 + ")" : "お金が足りない(" + price + "円)");
            return true;
        }
        var shown = stand.itemName == "medicine" ? MedicineName(stand.no) : ShownName(stand.itemName);
        showActionText1(Main.English ? "(A)买 " + shown + "($" + price / 100 + ")" : "(A)" + shown + "を買う(" + price + "円)");
        if (!main!.buttonA) return true;
        playClick();
        if (MakeArticle(stand.itemName, Vector3.Zero) is not { } article) return true;
        money -= price;
        if (stand.itemName == "medicine" && article.Get<Medicine>() is { } bottle) (bottle.name, bottle.empty, bottle.no) = (shown, false, stand.no);
        FillHand(article, stand.no, equipNow: false);
        return true;
    }

    /// <summary>An article is shown by its own name, without the folder its template is kept in.</summary>
    public static string ShownName(string templatePath) => templatePath[(templatePath.LastIndexOf('/') + 1)..];

    public static string MedicineName(int kind) => kind >= 0 && kind < MedicineNames.Length ? Say(MedicineNames[kind]) : "";

    /// <summary>The clerk buys the held food in a talk, at the catch's price, when it can pay. The user leaves the talk either way.</summary>
    private void SellCatch(Character clerk)
    {
        playSound(main!.se11);
        var price = CatchPrice(isItemHave, holdItem!.Name);
        if (clerk.money >= price)
        {
            money += price;
            pointText(Main.English ? "+$" + price / 100 : "+" + price + "円", Color.Yellow);
            itemDelete();
            clerk.anim?.SetTrigger("Greet");
            clerk.money -= price;
            clerk.LookAtNow(no);
            clerk.showTalkText(Say(ClerkBought));
        }
        else clerk.showTalkText(Say(ClerkCannotPay));
        LeaveTalk();
    }

    /// <summary>What the clerk pays for a food: the pumpkin and the shark 200, the cauldron and the tuna 300, anything else 60.</summary>
    public static int CatchPrice(int code, string name) => code switch
    {
        PumpkinCode => 200,
        CauldronCode => 300,
        _ => name switch { "Tuna" => 300, "Shark" => 200, _ => 60 },
    };

    private bool NoClerkHere()
    {
        showActionText1(Say(NoClerk));
        return true;
    }

    private void Pay(int price, Pair text)
    {
        money -= price;
        pointText(Say(text), Color.Red);
    }

    /// <summary>An article made from its template at a place, under its template's name.</summary>
    private static Node? MakeArticle(string template, Vector3 at) => Template.Load(template)?.Spawn(at, Quaternion.Identity).DropCopySuffix();
}
