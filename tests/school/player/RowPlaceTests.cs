/*
 * Checks the prompt text the user gets in many situations, from shops and seats to held items and
 * talks. The theory hands a Place to EachRowShowsItsPromptAtItsPlace, which builds a stage, lets
 * Arrange set up that situation, steps the host and compares one of the two prompt lines. Arrange
 * leans on Marker, Face, Offer and Hold, which put things at or near the spot where the stage has
 * placed the user. The user is not walked anywhere: the surroundings are brought to it, or its
 * state fields are written directly.
 */
using Tolvane.Engine.Input;
using static Tolvane.School.Tests.Player.UserStage;

namespace Tolvane.School.Tests.Player;

/// <summary>The user is put at the place or in the state of each item, fixture, shop and person row, and sees its prompt.</summary>
public sealed class RowPlaceTests
{
    /// <summary>
    /// A new value needs both an InlineData row with its prompt and a case in Arrange. The switch
    /// there has no default, so a value without a case leaves the bare stage to be checked.
    /// </summary>
    public enum Place
    {
        VendingMachine, ShopCounter, ShopWithoutClerk, SecondCounter, Scales, HeightMeasure, PrincipalsDesk, ChangingSpot,
        TennisBall, PoolBall, FrontDoor, SchoolEntrance, HomeSeat, HomeBed, FootBath, HomeToilet, SchoolToilet, FreeSeat,
        OwnLocker, LockerWindow, StudentInFront, DeadBody, Sleeper, CakeAtFeet, PortableChairAtFeet, SeatAtFeet, CartAtFeet,
        VaultingBox, SkiBoard, BuyStand, CafeDish, CakeInHand, CakeOnTorso, ItemMenu, DraggingBody, HoldingHand, KnifeAndTarget,
        LighterAndTarget, SyringeAndTarget, InATalk, MessageWindow, OnSkiBoard, Piggyback, Incinerator,
    }

    /// <summary>
    /// The number picks the prompt line: 1 reads preAction1, 2 reads preAction2. The text is
    /// compared as a beginning, so a row may stop before the end of the real prompt. Student 9
    /// appears as "#10", its index plus one.
    /// </summary>
    [Theory]
    [InlineData(Place.VendingMachine, 1, "(A)Colaを買う")]
    [InlineData(Place.ShopCounter, 1, "(A)食品を買う(120円)")]
    [InlineData(Place.ShopWithoutClerk, 1, "店員がいないので\n買えない")]
    [InlineData(Place.SecondCounter, 1, "(A)食品を買う(120円)")]
    [InlineData(Place.Scales, 1, "(A)体重測る")]
    [InlineData(Place.HeightMeasure, 1, "(A)身長測る")]
    [InlineData(Place.PrincipalsDesk, 1, "(A)ミッション報酬受け取り")]
    [InlineData(Place.ChangingSpot, 1, "(A)换衣服")]
    [InlineData(Place.TennisBall, 1, "(A)踢球")]
    [InlineData(Place.PoolBall, 1, "(A)击球")]
    [InlineData(Place.FrontDoor, 1, "(A)学校へ行く")]
    [InlineData(Place.SchoolEntrance, 1, "(A)家に帰る")]
    [InlineData(Place.HomeSeat, 1, "(A)座る")]
    [InlineData(Place.HomeBed, 1, "(A)寝る")]
    [InlineData(Place.FootBath, 1, "(A)足湯に入る")]
    [InlineData(Place.HomeToilet, 1, "(A)トイレに座る")]
    [InlineData(Place.SchoolToilet, 1, "(A)トイレに座る")]
    [InlineData(Place.FreeSeat, 1, "(A)座る")]
    [InlineData(Place.OwnLocker, 1, "(A)打开我的储物柜")]
    [InlineData(Place.LockerWindow, 1, "(A)Cancel (B)服装 (X)髪色 \n(Y)瞳色 (R)髪型 (L)メガネ")]
    [InlineData(Place.StudentInFront, 1, "(A)話す (B)ついてきて\n(R)引っ張る (L)情報\n#10 ")]
    [InlineData(Place.DeadBody, 1, "(A)引っ張る ")]
    [InlineData(Place.Sleeper, 1, "(R)引っ張る (L)情報\n#10 ")]
    [InlineData(Place.CakeAtFeet, 1, "(A)拾う Cake")]
    [InlineData(Place.PortableChairAtFeet, 1, "(A)拾う chair\n(B)座る")]
    [InlineData(Place.SeatAtFeet, 1, "(A)座る")]
    [InlineData(Place.CartAtFeet, 1, "(A)カートを使う")]
    [InlineData(Place.VaultingBox, 1, "(A)Tobibako ")]
    [InlineData(Place.SkiBoard, 1, "ボード\n(A)乗る (B)拾う")]
    [InlineData(Place.BuyStand, 1, "(A)Broomを買う(500円)")]
    [InlineData(Place.CafeDish, 1, "(A)Cakeを選ぶ(cafe)")]
    [InlineData(Place.CakeInHand, 2, "(A)物品菜单")]
    [InlineData(Place.CakeOnTorso, 2, "(A)アイテム装備")]
    [InlineData(Place.ItemMenu, 1, "Item Cake\n(B)Cancel (A)落とす (L)投げる (R)食べる")]
    [InlineData(Place.DraggingBody, 2, "死体 (A)離す (L)投げる")]
    [InlineData(Place.HoldingHand, 2, "(A)手を離す")]
    [InlineData(Place.KnifeAndTarget, 1, "(X)Attack")]
    [InlineData(Place.LighterAndTarget, 1, "(X)Burn")]
    [InlineData(Place.SyringeAndTarget, 1, "(X)注入")]
    [InlineData(Place.InATalk, 1, "会話中 (X)Skip\n (Y)ほめる (B)けなす\n")]
    [InlineData(Place.MessageWindow, 1, "(Y)Cancel\n(X)ついてきて (A)来て \n(B)ByeBye")]
    [InlineData(Place.OnSkiBoard, 2, "(A)ボードを降りる")]
    [InlineData(Place.Piggyback, 2, "(A)降りる")]
    [InlineData(Place.Incinerator, 1, "(A)焼却炉を開ける\n(X)火をつける")]
    public void EachRowShowsItsPromptAtItsPlace(Place place, int line, string prompt)
    {
        using var stage = new UserStage();
        var user = stage.User;
        // English is static and another test switches it on, so it is set here before a prompt is
        // built.
        Main.English = false;
        // Enough for the priced rows, 120 yen at the counter and 500 for the broom; with too
        // little money the drink row, for one, shows a refusal instead of its offer.
        user.money = 1000;
        Arrange(stage, place);
        // The prompt has to stand after twenty frames, so a text that shows only in the first one
        // fails.
        stage.Host.Step(20);
        Assert.StartsWith(prompt, line == 1 ? user.preAction1 : user.preAction2);
    }

    private static readonly Vector3 Ahead = new(0f, 0f, 0.5f);

    /// <summary>
    /// The user stands at Spot, so the offset is also the way from the user to the marker. The node
    /// has no parent, which makes its local position its world position.
    /// </summary>
    private static Node Marker(string name, Vector3 offset) => Scene.Add(new Node(name) { LocalPosition = Spot + offset });

    private static void Arrange(UserStage stage, Place place)
    {
        var user = stage.User;
        var main = stage.Main;
        switch (place)
        {
            case Place.VendingMachine: user.drink = Marker("cold", Ahead); break;
            case Place.ShopCounter or Place.ShopWithoutClerk:
                user.shop = Marker("shop2", new Vector3(0f, 0f, 0.3f));
                // The counter is 0.3 m ahead, so the clerk stands 1.3 m behind it in the first
                // case and 3.7 m in the second, where the prompt says that nobody is there to
                // sell.
                stage.Beside(Main.shopperNo, new Vector3(0f, 0f, place == Place.ShopCounter ? 1.6f : 4f));
                break;
            case Place.SecondCounter:
                // The entries of points already exist in the loaded school and are moved to the
                // user, whereas places kept in the user's own fields, such as shop or drink, are
                // pointed at new markers.
                main.points[1]!.Position = Spot + new Vector3(0f, 0f, 0.3f);
                stage.Beside(Main.TeacherStartNo + Main.classMax + 4, new Vector3(0f, 0f, 1.8f));
                break;
            case Place.Scales: user.nurse3 = Marker("nurse3", new Vector3(0f, 0f, 0.3f)); break;
            case Place.HeightMeasure: user.nurse2 = Marker("nurse2", new Vector3(0f, 0f, 0.3f)); break;
            case Place.PrincipalsDesk:
                user.principalDesk = Marker("Chair (6)", new Vector3(0f, 0f, 0.8f));
                stage.Beside(Main.TeacherStartNo + Main.classMax + 1, new Vector3(1f, 0f, 0.8f));
                break;
            case Place.ChangingSpot: user.dress = Marker("myDress", Ahead); break;
            case Place.TennisBall: user.ball = Marker("ball", new Vector3(0f, 0f, 0.4f)); break;
            case Place.PoolBall: user.ball2 = Marker("ball2", Ahead); break;
            case Place.FrontDoor: user.home = Marker("home", Ahead); break;
            case Place.SchoolEntrance: user.spawnp = Marker("SpawnP", Ahead); break;
            case Place.HomeSeat: main.points[2]!.Position = Spot + Ahead; break;
            case Place.HomeBed: main.points[3]!.Position = Spot + Ahead; break;
            case Place.FootBath: main.points[5]!.Position = Spot + Ahead; break;
            case Place.HomeToilet: main.points[19]!.Position = Spot + Ahead; break;
            case Place.SchoolToilet: Main.Toilet02Pos!.Position = Spot + Ahead; break;
            case Place.FreeSeat: Main.freeSeat[0]!.Position = Spot + Ahead; break;
            case Place.OwnLocker or Place.LockerWindow:
                user.myLocker = Marker("locker3", Ahead);
                user.myLocker.AddChild("door");
                user.lockerWindow = place == Place.LockerWindow;
                break;
            case Place.StudentInFront: Face(stage, 9); break;
            case Place.DeadBody: Face(stage, 9).isDead = true; break;
            // The targets on the left are evaluated in order, so Face has already placed the
            // student when chcc[9] is read for the timer.
            case Place.Sleeper: (Face(stage, 9).sleep, Main.chcc[9]!.sleepTimer) = (true, 60f); break;
            case Place.CakeAtFeet: Offer(user, "Cake", 2); break;
            case Place.PortableChairAtFeet: Offer(user, "chair", 101); break;
            case Place.SeatAtFeet: user.pickupChair = Offer(user, "Chair", 202).Add(new chair()); break;
            case Place.CartAtFeet: Offer(user, "cart", 124); break;
            case Place.VaultingBox: Offer(user, "vaulting horse", 200); break;
            case Place.SkiBoard: Offer(user, "Ski", 203); break;
            // The prompt is built from this component: "Broom" and 500 come back in
            // "(A)Broomを買う(500円)".
            case Place.BuyStand: user.pickupBuy = Offer(user, "item", 201).Add(new buy { itemName = "Broom", price = 500, no = 109 }); break;
            // Name and code are those of CakeAtFeet; the tag alone turns the offer from picking
            // the cake up into choosing it at the cafe.
            case Place.CafeDish: Offer(user, "Cake", 2).Tag = "CafeFood"; break;
            case Place.CakeInHand or Place.ItemMenu:
                Hold(user, "Cake", 2);
                user.itemWindow = place == Place.ItemMenu;
                break;
            // Uses the second pair of fields, holdItem2 and isItemHave2, and so bypasses Hold,
            // which fills the first pair and equips the right hand.
            case Place.CakeOnTorso: (user.holdItem2, user.isItemHave2) = (PlayerRowsStage.Thing("Cake", Spot), 2); break;
            case Place.DraggingBody:
                var body = Main.chcc[9]!;
                body.isDead = true;
                // Takes the character's number, not its node. The student need not be moved to the
                // user for this prompt.
                user.isDrag = 9;
                break;
            case Place.HoldingHand: user.HandShakeNo = 9; break;
            case Place.KnifeAndTarget: Hold(user, "Knife", 102); Face(stage, 9); break;
            case Place.LighterAndTarget: Hold(user, "Lighter", 114); Face(stage, 9); break;
            case Place.SyringeAndTarget:
                var syringe = Hold(user, "syringe", 121).Add(new Syringe());
                Face(stage, 9);
                // One frame runs before the syringe's fields are written, so nothing the new
                // component does in its first frame can overwrite them.
                stage.Host.Step();
                (syringe.empty, user.syr) = (false, syringe);
                break;
            case Place.InATalk:
                var partner = Face(stage, 9);
                // The two meet for twenty frames before the partner's talk fields are cleared.
                // Clearing them right before the tap keeps anything those frames wrote from
                // blocking the talk that A opens.
                stage.Host.Step(20);
                (partner.lastCommunicateNo, partner.timer2) = (-1, 0f);
                stage.Tap(A);
                break;
            // With nobody in front, Y opens the message window; during a talk the same button
            // praises the partner.
            case Place.MessageWindow: stage.Tap(PadButton.North); break;
            case Place.OnSkiBoard: user.isSki = true; break;
            case Place.Piggyback: user.isStraddle = 9; break;
            case Place.Incinerator:
                main.points[Character.IncineratorSpot]!.Position = Spot + Ahead;
                // The user stands at the incinerator's spot, half a metre from it, while the
                // incinerator itself is 2 m ahead and its component is added disabled.
                main.incinerator = Marker("incinerator", new Vector3(0f, 0f, 2f)).Add(new incinerator { Enabled = false });
                break;
        }
    }

    /// <summary>Student 9 standing just in front of the user, facing it.</summary>
    private static Character Face(UserStage stage, int no)
    {
        var person = stage.Beside(no, new Vector3(0f, 0f, 0.6f));
        // The user looks along +z, so a student ahead of it needs a half turn to look back along
        // -z.
        person.Node.Rotation = Quaternion.Euler(0f, 180f, 0f);
        return person;
    }

    /// <summary>
    /// Puts a thing 0.3 m ahead and enters it as the user's pickup. Code and node are set together,
    /// as the row needs the kind as well as the name: code 2 with "Cake" gives "(A)拾う Cake". The
    /// node is returned so that a case can add a tag or component.
    /// </summary>
    private static Node Offer(Character user, string name, int code)
    {
        var thing = PlayerRowsStage.Thing(name, Spot + new Vector3(0f, 0f, 0.3f));
        (user.pickupItem, user.pickupItemObj) = (code, thing);
        return thing;
    }

    /// <summary>
    /// Fills the hand in the order fields first, equipping second, so that holdItem, isItemHave and
    /// the equipped node agree. The code must fit the thing, such as 2 for a cake or 102 for a
    /// knife.
    /// </summary>
    private static Node Hold(Character user, string name, int code)
    {
        var thing = PlayerRowsStage.Thing(name, Spot);
        (user.holdItem, user.isItemHave) = (thing, code);
        user.itemEquipRightHand(thing);
        return thing;
    }
}
