using Tolvane.Engine.Animation;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Tweens;

namespace Tolvane.House.Props;

/// <summary>A rice bowl: a topping let go on it is eaten up by the bowl, which then shows the dish made with it.</summary>
public sealed class Rice : Component, ITriggerListener2D
{
    public const float Reach = 1f;

    /// <summary>What part of a topping's name picks which dish: sushi gives the cheese roll, and so on.</summary>
    public static readonly (string Trigger, string Dish)[] Dishes = [("Sushi", "Cheese"), ("Shrim", "Shrims"), ("Brocol", "Brocol"), ("Mushroom", "Mushroom")];

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Node.Get<GravityObject>() is not { } topping) return;
        foreach (var (trigger, dish) in Dishes) ActivateObject(topping, trigger, dish);
    }

    public void OnTriggerLeave2D(Collider2D other) => other.Node.Get<GravityObject>()?.RemoveEvent(ActionType.Up, Node);

    /// <summary>Arms the topping for the dish when its name holds the trigger word; the first word that fits keeps the place.</summary>
    public void ActivateObject(GravityObject go, string triggerName, string objectName)
    {
        if (!go.Node.Name.Contains(triggerName, StringComparison.Ordinal)) return;
        var topping = go.Node;
        go.AddEvent(ActionType.Up, Node, () =>
        {
            topping.Destroy();
            foreach (var child in Node.Children) child.Shown = child.Name == objectName;
        }, Reach);
    }
}

/// <summary>A plate: small things dropped or carried onto it ride on it, and fall off it again when taken away.</summary>
public sealed class Plate : GravityObject, ITriggerListener2D
{
    /// <summary>How far in front of the plate a thing that lands on it is drawn.</summary>
    public const float InFront = 0.8f;

    public float m_MaxWidth = 0.55f;
    public bool m_CheckHeight;

    /// <summary>
    /// The plate's own ground, which things put on it land on. Landing adds a ground's depth to the thing's, so this one is
    /// kept at the room's depth wherever the plate is drawn; otherwise things on a plate would leap towards the camera.
    /// </summary>
    public Node? m_Ground;

    protected override void OnLateFrame()
    {
        if (m_Ground is { } ground && ground.Position.Z != 0f) ground.Position = ground.Position with { Z = 0f };
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Node.Get<GravityObject>() is not { } g || g == this || !(g.m_IsDraggable || g.m_IsFalling) || !CanFitInOnPlate(g)) return;
        var thing = g.Node;
        thing.SetParent(Node);
        g.m_HitGroundDelegate = () =>
        {
            if (Node.Position.Y > (thing.Get<ObjectBottom>()?.GetCenterPoint() ?? thing.Position).Y) thing.SetParent(FloorRoot);
            else thing.Position += new Vector3(0f, 0f, -InFront);
        };
    }

    public void OnTriggerLeave2D(Collider2D other)
    {
        if (other.Node.Get<GravityObject>() is not { } g || other.Node.Parent != Node || !(g.m_IsDraggable || g.m_IsFalling)) return;
        other.Node.SetParent(FloorRoot);
        g.m_HitGroundDelegate = null;
    }

    /// <summary>Whether a thing is small enough for the plate; a doll never is.</summary>
    public bool CanFitInOnPlate(GravityObject g)
    {
        if (g.Node.Get<Character>() is not null) return false;
        if ((g.Node.Get<SpriteRenderer>() ?? g.Node.GetBelow<SpriteRenderer>()) is not { } picture) return false;
        var half = m_CheckHeight ? picture.Bounds.Size.Y / 2f : picture.Bounds.Size.X / 2f;
        return half * 2f < m_MaxWidth;
    }

    private Node? FloorRoot => m_PFloor >= 0 && m_PFloor < m_CameraControll.m_FloorObjects.Count ? m_CameraControll.m_FloorObjects[m_PFloor] : null;
}

/// <summary>The fries bag: dropped into the fryer's oil it splashes instead of thudding.</summary>
public sealed class PotatoBag : GravityObject
{
    public const string OilTag = "Oil";

    public override void DropSound()
    {
        if (GetGroundObject()?.Tag == OilTag) App.Instance.m_Sounds?.PlayOneShot(SoundType.WaterSound);
        else base.DropSound();
    }
}

/// <summary>The fryer basket: what it holds lies still in it, out of the reach of other things.</summary>
public sealed class PotatoSnapper : SnapperHolder
{
    public override void OnSnapped(Node g)
    {
        if (g.Get<BoxCollider2D>() is { } box) box.Enabled = false;
    }
}

/// <summary>The sweets box: a tap rattles out one sweet; the next comes once that one has been picked up.</summary>
public sealed class SweetsBox : InteractableObject
{
    public const float Reach = 1f;

    public bool m_CanCreate = true;
    public Node? m_SweetsReference;

    /// <summary>The box finds its sweet and stands where the scene puts it, without the ordering of its base.</summary>
    protected override void SetUp() => m_SweetsReference = Node.Find("SweetsReference");

    public override void ActionClick(Vector3 position)
    {
        if (m_CanCreate)
        {
            App.Instance.m_Sounds?.PlayOneShot(SoundType.NuttsMachine);
            CreateSweets();
            m_CanCreate = false;
        }
        base.ActionClick(position);
    }

    public void CreateSweets()
    {
        if (m_SweetsReference is not { } template) return;
        var sweet = template.Copy(template.Position, Quaternion.Identity, Node);
        if (sweet.Get<TweenLocalPosition>() is { } slide)
        {
            slide.Finished = () =>
            {
                sweet.Get<SimpleAnimation>()?.Play();
                sweet.Get<OrderedObject>()?.EnableOrder(true);
            };
        }
        sweet.Get<GravityObject>()?.AddEvent(ActionType.Down, Node, () => m_CanCreate = true, Reach);
        sweet.Show();
    }
}
