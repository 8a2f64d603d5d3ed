using Tolvane.Engine.Animation;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Tweens;

namespace Tolvane.House.Props;

/// <summary>
/// A cone with seven ball places: "1" to "5" hold balls, "7" is the ball that topples off a full cone; each place has
/// its sprinkles as children. A sixth ball falls and leaves a splat on the floor.
/// </summary>
public sealed class IceCream : Component
{
    public const int Slots = 7, MostBalls = 5;

    /// <summary>Each ball makes the cone's catching shape this much taller.</summary>
    public const float BallHeight = 0.12f, ToppleSeconds = 0.5f, FallSeconds = 0.15f;

    public bool m_Initialized;
    public BoxCollider2D? m_Collider;
    public Vector2 m_InitColliderSize, m_InitColliderOffset;
    public Template? m_FallenObject;
    public int m_Count;
    public List<(Node Slot, List<Node> Sprinkles)> m_IceCreamSift = [];
    public Sprite? m_FallenSprite;
    public Color[] m_Colors = [];

    protected override void OnStart()
    {
        Init();
        var boxes = Node.GetAll<BoxCollider2D>();
        m_Collider = boxes.Count > 1 ? boxes[1] : null;
        if (m_Collider is not null) (m_InitColliderSize, m_InitColliderOffset) = (m_Collider.Size, m_Collider.Offset);
    }

    public void Init()
    {
        if (m_Initialized) return;
        for (var i = 1; i <= Slots; i++)
        {
            if (Node.Find(i.ToString(System.Globalization.CultureInfo.InvariantCulture)) is not { } slot) continue;
            m_IceCreamSift.Add((slot, [.. slot.Children]));
        }
        m_Initialized = true;
    }

    private Node Slot(int number) => m_IceCreamSift[number - 1].Slot;

    public bool AddIceCream(Color c)
    {
        if (m_Count >= Slots) return false;
        var app = App.Instance;
        if (m_Count == MostBalls)
        {
            var template = Slot(7);
            Tint(template, c);
            var ball = template.Copy(template.Position, template.Rotation, template.Parent);
            ball.Show();
            ball.Get<Animator>()?.Play("Topple");
            Run(AddGravity(ball));
            return true;
        }
        app.m_Sounds?.PlayOneShot(SoundType.WearClothes);
        var slot = Slot(m_Count + 1);
        app.m_Particles?.CreateParticle(ParticleType.ClothesWear, slot.Position, 2f);
        slot.Show();
        Tint(slot, c);
        m_Count++;
        if (m_Collider is not null)
        {
            m_Collider.Size += new Vector2(0f, BallHeight);
            m_Collider.Offset += new Vector2(0f, BallHeight / 2f);
        }
        return true;
    }

    /// <summary>A ball that did not fit topples off, drops to the cone's foot and leaves a splat of its colour there.</summary>
    public IEnumerator<Wait> AddGravity(Node g)
    {
        yield return Wait.Seconds(ToppleSeconds);
        var floor = Node.Get<OrderedObject>()?.m_PFloor ?? 0;
        TweenPositionY.Begin(g, FallSeconds, g.Position.Y, Node.Position.Y, 0f, true, TweenMethod.EaseIn, () =>
        {
            if (m_FallenObject?.Spawn(g.Position, Quaternion.Identity) is { } splat)
            {
                splat.Name = "Fallen";
                // The splat is of the ball's flavour.
                if (splat.Get<SpriteRenderer>() is { } mark && g.Get<SpriteRenderer>() is { } ball) mark.Color = ball.Color;
                splat.SetParent(App.Instance.m_Camera!.m_FloorObjects[Math.Max(floor, 0)]);
                splat.Show();
            }
            App.Instance.m_Sounds?.PlayOneShot(SoundType.WearClothes);
            App.Instance.m_Particles?.CreateParticle(ParticleType.ClothesWear, g.Position, 2f);
            g.Destroy();
        }, floor);
    }

    public void RemoveIceCream()
    {
        for (var i = 0; i < m_Count && i < m_IceCreamSift.Count; i++) m_IceCreamSift[i].Slot.Hide();
    }

    public void AddSift(Color c)
    {
        for (var i = 0; i < m_Count && i < m_IceCreamSift.Count; i++)
        {
            foreach (var sprinkle in m_IceCreamSift[i].Sprinkles)
            {
                sprinkle.Show();
                var colour = c == default && m_Colors.Length > 0 ? Rng.Game.Pick(m_Colors) : c;
                if (sprinkle.Get<SpriteRenderer>() is { } picture) picture.Color = colour;
            }
        }
    }

    public void RemoveSift()
    {
        for (var i = 0; i < m_Count && i < m_IceCreamSift.Count; i++)
        {
            foreach (var sprinkle in m_IceCreamSift[i].Sprinkles) sprinkle.Hide();
        }
    }

    private static void Tint(Node slot, Color c)
    {
        if (slot.Get<SpriteRenderer>() is { } ball) ball.Color = c;
    }
}

/// <summary>The cone stand: the cone taken leaves an empty one in its place.</summary>
public sealed class IceCreamInstanceCreator : ObjectInstanceCreator
{
    public override void CreateInstance()
    {
        var before = Node.Parent;
        base.CreateInstance();
        if (before is null) return;
        foreach (var child in before.Children)
        {
            if (child == Node || child.Name != Node.Name || child.Get<IceCreamInstanceCreator>() is not { m_Dublicated: false } || child.Get<IceCream>() is not { } stay) continue;
            stay.Init();
            stay.RemoveIceCream();
            stay.RemoveSift();
            stay.m_Count = 0;
            child.Name = "stay";
        }
    }
}

/// <summary>Marks a tub of ice cream; its colour is the tub's <see cref="ObjectColor"/>.</summary>
public sealed class IceCreamPot : Component
{
}
