/*
 * Names the house's sound effects, pairs each with the recipe that synthesises it, and puts them
 * into a catalog along with the music. The Effects table is the single source: Names reads its
 * order, and Register walks it before passing the catalog to Music. Recipes are handed over as
 * functions, and Register itself runs none of them.
 */
using Tolvane.Engine.Audio;
using Tolvane.Engine.Synthesis;
using static Tolvane.House.Content.HandlingSounds;
using static Tolvane.House.Content.MachineSounds;
using static Tolvane.House.Content.PlaySounds;

namespace Tolvane.House.Content;

/// <summary>The house's effects, in the order that the sound manager's list numbers them.</summary>
public static class HouseSounds
{
    /// <summary>A clip that plays nothing, for a slot that must stay quiet.</summary>
    public const string Silence = "None";

    /// <summary>
    /// Both the place and the name of an entry matter. Counting from 0, Silence is at 54 and
    /// "PickBottle1" at 55, so removing Silence would shift "PickBottle1" and all that follow down
    /// by one; a new effect belongs at the end. Names are also used as keys, as when the title
    /// loads "PickPlastic", so even an odd spelling must stay in step with its users. Lambdas fix
    /// the arguments of shared recipes. DropBottle uses its seed and the next one, so 410, 412 and
    /// 414 keep the three bottles' noise apart.
    /// </summary>
    internal static readonly (string Name, Func<Sound> Recipe)[] Effects =
    [
        ("Pick", Pick), ("Drop", Drop), ("PickHand", PickHand), ("Elevator", Elevator),
        ("PickGlass", PickGlass), ("DropGlass", DropGlass), ("DropClothes", DropClothes), ("DrppMetal", DropMetal),
        ("PickWood", PickWood), ("DropWood", DropWood), ("CashOpen", CashOpen), ("CashClose", CashClose),
        ("AddMoneyToCash", AddMoneyToCash), ("CoffeMashine", Coffee), ("PickClay", PickClay), ("DropClay", DropClay),
        ("PickPlastic", PickPlastic), ("DropPlastic", DropPlastic), ("LightOn", () => Switch(1.2f, 200)), ("LightOff", () => Switch(0.85f, 201)),
        ("JuiceMashine", Juice), ("WaterSound", Splash), ("WaterPour", WaterPour), ("WearClothes", WearClothes),
        ("DropMetal2", DropMetal2), ("PickMetal2", PickMetal2), ("Bling", Bling), ("ATM", Atm),
        ("DropShoe", DropShoe), ("PickShoe", PickShoe), ("Trampoline", () => Boing(150f)), ("DiscoOff", () => LightSweep(false)),
        ("DiscoOn", () => LightSweep(true)), ("Doors1", DoorCreak), ("Doors2", DoorShut), ("PhotoBlitz", Shutter),
        ("Ball1", () => Ball(210f, 300)), ("Ball2", () => Ball(260f, 301)), ("Ball3", Basketball), ("Ball4", () => Ball(330f, 303)),
        ("CircleSpin", Hoop), ("Rack1", () => Rack(0)), ("Rack2", () => Rack(1)), ("Rack3", () => Rack(2)),
        ("Rack4", () => Rack(3)), ("Rack5", () => Rack(4)), ("PhotoBackgroundChange", RollerBlind), ("NuttsMachine", NutMachine),
        ("RecycleBin", BinGulp), ("JumperLoop", RopeWhoosh), ("JarOpen", JarOpen), ("DropDough", DropDough),
        ("PickDough", PickDough), ("Water", Water), (Silence, () => new Sound(0.1f)), ("PickBottle1", () => Slosh(400, 520f)),
        ("PickBottle2", () => Slosh(401, 680f)), ("DropBottle1", () => DropBottle(410, 230f)), ("DropBottle2", () => DropBottle(412, 270f)), ("DropBottle3", () => DropBottle(414, 195f)),
        ("GiftMashine1", GiftMachine), ("GiftMashine2", GiftMachineDone), ("FireExtinguisher", FireExtinguisher), ("BallIn", NetSwish),
        ("CashSlide", CashSlide), ("CashBeep", CashBeep), ("PickIceCream", PickIceCream), ("DropIceCream", DropIceCream),
        ("ClothesMashine1", Printer), ("ClothesMashine2", PrinterButton), ("ChipsPick", ChipsPick), ("ChipsDrop", ChipsDrop),
        ("DrinkMashine", DrinkMachine), ("FoodExchanger", FoodExchanger), ("Shampo", Squirt), ("HairAfro", Poof),
        ("ClothesPick", ClothesPick), ("CoffeMashine2", CoffeeGrind), ("DropSkate", DropSkate), ("Light2On", () => Spotlight(true)),
        ("Light2Off", () => Spotlight(false)), ("Trampoline2", () => Boing(230f)), ("CoffeMashine3", CoffeeReady), ("PickCat", PickCat),
        ("GiftBoxPopUp", PartyPop),
    ];

    /// <summary>The effects' names, by their place in the sound manager's list.</summary>
    public static IEnumerable<string> Names => Effects.Select(effect => effect.Name);

    /// <summary>The stage's loops, which all share one length, tempo and key.</summary>
    public static IEnumerable<string> Loops => Music.Loops.Select(loop => loop.Name);

    public static void Register(Catalog catalog)
    {
        // The loop makes a fresh name and recipe for each pass, so the function kept for Silence
        // still refers to its own entry when it is called after the loop has ended.
        foreach (var (name, recipe) in Effects)
        {
            // Silence has no loudness to bring up, so it goes in as it is.
            if (name == Silence) catalog.Add(name, () => recipe().ToClip(name));
            else catalog.AddSound(name, recipe);
        }
        // The table above holds no loops, so the music has to be given the catalog separately.
        Music.Register(catalog);
    }
}
