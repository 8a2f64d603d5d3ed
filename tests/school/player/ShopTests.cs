/*
 * Checks what changes hands in a trade: drinks, food and magazines bought by the user, zombies and
 * catches sold by it. AtShop builds the stage with machine, counter and clerk; a test then sets
 * the purses and the held thing and uses stage.Press to run one row method with a button.
 * Afterwards it compares the money and goods, in several tests on the clerk's side too. The stage
 * is handed over undisposed, so each test keeps it in a using variable.
 */
namespace Tolvane.School.Tests.Player;

public sealed class ShopTests
{
    /// <summary>A stage with a vending machine and the shop counter in front of the user, the clerk behind it.</summary>
    private static (UserStage Stage, Character User, Character Clerk) AtShop(float clerkFromCounter = 1.4f)
    {
        var stage = new UserStage();
        // The counter draws a food at random, so the templates of all eleven, codes 0 to 10, are
        // loaded beforehand.
        stage.AddTemplates("foods/Cola", "foods/water_bottle", "foods/Cake", "foods/Donuts", "foods/Hambuger", "foods/HamEgg",
            "foods/IceCream", "foods/Milk", "foods/Waffle", "foods/conserv", "foods/fish");
        var user = stage.User;
        user.drink = Scene.Add(new Node("cold") { LocalPosition = user.Node.Position + new Vector3(0f, 0f, 0.8f) });
        user.shop = Scene.Add(new Node("shop2") { LocalPosition = user.Node.Position + new Vector3(0f, 0f, 0.3f) });
        var clerk = stage.Beside(Main.shopperNo, new Vector3(0f, 0f, 0.3f + clerkFromCounter));
        return (stage, user, clerk);
    }

    [Theory]
    [InlineData(120, true)]
    [InlineData(119, false)]
    public void AVendingMachineSellsADrinkOnItselfForExactly120Yen(int money, bool sells)
    {
        var (stage, user, _) = AtShop();
        using var _s = stage;
        Main.English = false;
        user.money = money;
        // The row reports true even with 119 yen: it still has a prompt to show, namely the
        // refusal.
        Assert.True(stage.Press('A', user.VendingRows));
        Assert.Equal(sells ? "(A)Colaを買う" : "所持金が足りない(120円)", user.preAction1);
        stage.Host.Step();

        var cola = Scene.Find("/Cola");
        Assert.Equal(sells, cola is not null);
        Assert.Equal(sells ? 0 : 119, user.money);
        if (sells) Assert.Equal(user.drink!.Position + Vector3.Up * 0.5f, cola!.Position);
        // The drink lands half a metre above the machine's position, so the hand stays empty,
        // which is -1.
        Assert.Equal(-1, user.isItemHave);
    }

    [Theory]
    [InlineData(1.4f, 500, true)]
    [InlineData(1.4f, 499, false)]
    [InlineData(2.1f, 500, false)]
    public void TheClerkSellsAMagazineForTheHeldGunWhenNearAndPaid(float clerkFromCounter, int money, bool sells)
    {
        var (stage, user, clerk) = AtShop(clerkFromCounter);
        using var _s = stage;
        var gun = PlayerRowsStage.Thing("Pistol", user.Node.Position);
        gun.Add(new weapon { maxBullets = 12, bullets = 3, magazine = 1 });
        (user.holdItem, user.isItemHave, user.magazine, user.money) = (gun, 108, 1, money);
        // The clerk's starting money is not set here, so it is read before the sale and compared
        // as a difference.
        var till = clerk.money;

        stage.Press('A', user.ShopRow);

        // A sale raises both counts from 1 to 2, the user's and the weapon's, and moves 500 yen to
        // the clerk. At 2.1 m from the counter nothing changes, though the money would do.
        Assert.Equal(sells ? (0, 2, 2, till + 500) : (money, 1, 1, till), (user.money, user.magazine, gun.Get<weapon>()!.magazine, clerk.money));
    }

    [Fact]
    public void TheShopCounterPutsARandomFoodIntoTheHandButNotWhileEating()
    {
        var (stage, user, clerk) = AtShop();
        using var _s = stage;
        user.money = 200;
        user.isStateEat = true;
        Assert.False(stage.Press('A', user.ShopFoodRow));
        user.isStateEat = false;

        stage.Press('A', user.ShopFoodRow);

        // 200 - 120 = 80: the press made while eating cost nothing.
        Assert.Equal(80, user.money);
        Assert.True(user.isFoods(user.holdItem));
        // A food's item code is its index in Character.foods, the same code that other tests write
        // by hand, such as 2 for the cake.
        Assert.Equal(Array.IndexOf(Character.foods, user.holdItem!.Name), user.isItemHave);
        Assert.InRange(user.isItemHave, 0, 10);
    }

    [Theory]
    [InlineData(Character.RoleCode.Zombie, false, "(A)ゾンビを売る(+100円)", 100)]
    [InlineData(Character.RoleCode.ZombieGirl, false, "(A)ゾンビを売る(+200円)", 200)]
    [InlineData(Character.RoleCode.ZombieGirl, true, "(A)出售(+$1)", 100)]
    public void ADraggedZombieSellsForItsPriceAndIsGone(int type, bool english, string prompt, int price)
    {
        var (stage, user, _) = AtShop();
        using var _s = stage;
        Main.English = english;
        var zombie = Main.chcc[9]!;
        (zombie.type, zombie.isDead, user.isDrag, user.money) = (type, true, 9, 0);

        // Without a button the row just builds the prompt; the sale comes with the press below.
        Assert.True(user.ShopRow());
        Assert.Equal(prompt, user.preAction1);
        stage.Press('A', user.ShopRow);

        Assert.Equal((price, -1), (user.money, user.isDrag));
        Assert.Null(Main.chcc[9]);
    }

    [Theory]
    [InlineData("Tuna", 14, 150, false)]
    [InlineData("Cake", 2, 150, true)]
    [InlineData("Pumpkin", 12, 200, true)]
    public void TheClerkBuysACatchInATalkOnlyWhenItCanPay(string name, int code, int till, bool buys)
    {
        var (stage, user, clerk) = AtShop();
        using var _s = stage;
        // The price comes from the game's own method, so the expected sums follow it when prices
        // change.
        var price = Character.CatchPrice(code, name);
        var catchObject = PlayerRowsStage.Thing(name, user.Node.Position);
        (user.holdItem, user.isItemHave, user.money, clerk.money) = (catchObject, code, 0, till);
        (user.isCommunicate, user.talkingNo, clerk.holdItem) = (true, clerk.no, null);

        // The sale is offered even if the till is too small; the refusal comes at the press, which
        // leaves money and catch as they were and still ends the talk.
        Assert.Equal(Character.TalkOffer.Sale, user.ChooseOffer(clerk));
        stage.Press('A', user.TalkMenuRow);

        Assert.Equal(buys ? (price, till - price, -1) : (0, till, code), (user.money, clerk.money, user.isItemHave));
        Assert.False(user.isCommunicate);
    }
}
