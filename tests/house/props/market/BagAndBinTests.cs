/*
 * Drags things onto a gift bag and a recycling bin and checks what each accepts. The bag parents
 * fitting items to itself, counts them and changes its pictures, then gives them back to the floor
 * when they are pressed. The bin destroys what may be recycled and leaves the rest. Both are
 * driven through simulated presses, moves and lifts, with waits long enough for items to settle.
 */
using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.House.Props;

namespace Tolvane.House.Tests.Props;

public sealed class BagAndBinTests
{
    private static readonly Sprite Empty = Picture("empty"), Full = Picture("full"), EmptyBack = Picture("back"), FullBack = Picture("full back");

    private static Sprite Picture(string name) => new(new Texture(1, 1), Vector2.One, new Vector2(0.5f, 0.5f)) { Name = name };

    private static GiftBag Bag(HouseRig rig)
    {
        // Only the full pictures are handed to the bag. The empty ones sit on the two renderers,
        // and the bag has to return to them once it has been emptied.
        var bag = rig.Prop<GiftBag>(new Vector2(6f, HouseRig.GroundTop), b => (b.m_FullSprite, b.m_FullSpriteBackground) = (Full, FullBack), name: "Bag");
        bag.Node.With(new SpriteRenderer { Sprite = Empty });
        bag.Node.AddChild(new Node("MovePosition") { LocalPosition = new Vector3(0f, 0.3f, 0f) });
        bag.Node.AddChild(new Node("Background").With(new SpriteRenderer { Sprite = EmptyBack }));
        rig.Host.Step();
        return bag;
    }

    private static GravityObject Item(HouseRig rig, string name, bool fits, float x = 2f)
    {
        var item = rig.Prop<GravityObject>(new Vector2(x, HouseRig.GroundTop), name: name);
        // This component is what makes an item fit: it holds the place and turn the item takes
        // inside the bag.
        if (fits) item.Node.With(new InBagPosition { m_Position = new Vector3(0.1f, 0.2f, -0.01f), m_Rotation = new Vector3(0f, 0f, -10f) });
        rig.Host.Step();
        return item;
    }

    /// <summary>Drops the item on the target and gives it a second to settle.</summary>
    private static void DropOn(HouseRig rig, GravityObject item, Vector3 target)
    {
        rig.DropOn(item.Node, target);
        rig.Host.StepSeconds(1f);
    }

    [Fact]
    public void TheBagTakesFittingItemsLooksFullAndHandsThemBack()
    {
        using var rig = new HouseRig();
        var bag = Bag(rig);
        // Spaced one unit apart so that each press finds its own item.
        var (milk, bread, ball) = (Item(rig, "Milk", true), Item(rig, "Bread", true, 3f), Item(rig, "Ball", false, 4f));
        rig.Host.MarkSounds();

        DropOn(rig, milk, bag.Node.Position);
        DropOn(rig, bread, bag.Node.Position);
        DropOn(rig, ball, bag.Node.Position);

        Assert.Equal(bag.Node, milk.Node.Parent);
        Assert.Equal(bag.Node, bread.Node.Parent);
        Assert.Equal(rig.Floor(0), ball.Node.Parent);
        // The expected Z is copied from the item itself, so only X and Y are compared.
        Assert.True(Vector3.Distance(new Vector3(0.1f, 0.2f, milk.Node.LocalPosition.Z), milk.Node.LocalPosition) < 1e-3f);
        // A turn of -10 degrees reads back as 350.
        Assert.Equal(350f, milk.Node.LocalAngles.Z, 2);
        Assert.Equal(2, bag.m_Counter);
        Assert.Equal(Full, bag.Node.Get<SpriteRenderer>()!.Sprite);
        Assert.Equal(FullBack, bag.Node.Require("Background").Get<SpriteRenderer>()!.Sprite);
        // Two items went in, yet the pick sound came once. The filter leaves out other noises,
        // such as those of landing items.
        Assert.Equal(["ClothesPick"], rig.Host.SoundsSinceMark.Where(s => s is "ClothesPick" or "DropClothes"));

        // A press alone moves the item back to the floor and undoes its turn; no drag is needed.
        foreach (var item in (GravityObject[])[milk, bread])
        {
            rig.Press(item.Node.Position);
            rig.Lift();
            Assert.Equal(rig.Floor(0), item.Node.Parent);
            Assert.Equal(0f, item.Node.LocalAngles.Z, 2);
        }
        Assert.Equal(0, bag.m_Counter);
        Assert.Equal(Empty, bag.Node.Get<SpriteRenderer>()!.Sprite);
        Assert.Equal(EmptyBack, bag.Node.Require("Background").Get<SpriteRenderer>()!.Sprite);
        Assert.Equal(["ClothesPick", "DropClothes"], rig.Host.SoundsSinceMark.Where(s => s is "ClothesPick" or "DropClothes"));
    }

    [Fact]
    public void ABagBeingDraggedTakesNothing()
    {
        using var rig = new HouseRig();
        var bag = Bag(rig);
        var milk = Item(rig, "Milk", true, 2f);

        // Here the bag travels to the milk. The milk does fit, so its staying on the floor is not
        // a matter of the wrong kind of item.
        DropOn(rig, bag, milk.Node.Position);
        rig.Press(milk.Node.Position);
        rig.Lift();
        rig.Host.StepSeconds(1f);

        Assert.Equal(0, bag.m_Counter);
        Assert.Equal(rig.Floor(0), milk.Node.Parent);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBinSwallowsWhatMayBeRecycled(bool recyclable)
    {
        using var rig = new HouseRig();
        var bin = rig.Prop<RecyclingBin>(new Vector2(6f, HouseRig.GroundTop), name: "Bin");
        bin.Node.AddChild(new Node("MovePosition") { LocalPosition = new Vector3(0f, 0.8f, 0f) });
        bin.Node.AddChild(new Node("MovePosition2") { LocalPosition = new Vector3(0f, 0f, 0.1f) });
        // Starts disabled, so finding it enabled later shows that the bin set it going.
        bin.Node.With(new TweenScale { From = Vector3.One * 1.1f, To = Vector3.One, Duration = 0.2f, Enabled = false });
        var can = Item(rig, "Can", false);
        can.m_CanRecycle = recyclable;
        rig.Host.MarkSounds();

        rig.Press(can.Node.Position);
        // The start of the Lerp is read anew each turn, so as the can follows, each move covers a
        // share of what is left: 20, 52, 80.8, 96.2 and finally 100 percent of the way.
        for (var i = 1; i <= 5; i++) rig.MoveTo(Vector3.Lerp(can.Node.Position, bin.Node.Position, i / 5f));
        rig.Lift();
        rig.Host.StepSeconds(0.5f);
        // Sound and bounce are checked halfway; the can's removal is checked only after the full
        // second.
        Assert.Equal(recyclable, rig.Host.SoundsSinceMark.Contains("RecycleBin"));
        Assert.Equal(recyclable, bin.Node.Get<TweenScale>()!.Enabled);
        rig.Host.StepSeconds(0.5f);

        Assert.Equal(recyclable, !can.Node.Exists());
    }
}
