/*
 * Furnishes the left half of the play floor with one Build call, which StageFloor.Place makes
 * after the stage itself is up. Each private method asks Prop for a node with its picture and
 * components, then adjusts the collider and adds the children that the node's behaviour works
 * with. Things that move or change start in their resting state: tweens are disabled and the
 * trampoline's star nodes are hidden. Depth offsets matter throughout, since a smaller z is nearer
 * the viewer.
 */
using Tolvane.Engine.Animation;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Tweens;
using Tolvane.House.Props;
using static Tolvane.House.Content.Props.PropNodes;

namespace Tolvane.House.Content.Props;

/// <summary>The play floor's left half: the trampoline, the basketball hoop with two balls, the skateboard and a hockey stick.</summary>
internal static class PlayCorner
{
    public const int Floor = StageFloor.Floor;

    public static readonly Vector3 TrampolineFoot = At(4.6f, 0.55f), HoopFoot = At(1.5f, 1.35f), BoardSpot = At(7.2f, 0.6f);

    /// <summary>
    /// Adds everything under the given floor node. It does not look for earlier copies, so a second
    /// call on the same node would add a second set.
    /// </summary>
    public static void Build(Node floor)
    {
        Trampoline(floor);
        Hoop(floor);
        Ball(floor, "Basketball", At(2.7f, 0.9f));
        Ball(floor, "BeachBall", At(3.3f, 0.45f));
        Skateboard(floor);
        var stick = Prop(floor, "HockeyStick", PlayArt.HockeyStick(), At(6.3f, 1.0f),
            new RotateOnGroundHockey { m_PFloor = Floor, m_CanOrder = false, m_Rotation = new Vector3(0f, 0f, 90f), m_RotateBack = true, m_LayerMask = LayerMask.Of(10) },
            new GravityObject { m_PFloor = Floor, m_DontUseGravityOnStart = false, m_PickSound = SoundType.PickWood, m_DropSound = SoundType.DropWood });
        stick.Tag = "Hockey";
    }

    private static void Trampoline(Node floor)
    {
        var bed = Prop(floor, "Trampoline", PlayArt.Trampoline(), TrampolineFoot, new Animator { Controller = Springs });
        // Prop has already given the bed a collider, so it is resized here rather than added. At
        // 1.6 high and centred 0.9 up, it reaches from 0.1 to 1.7 above the foot and takes in the
        // space over the bed.
        var seat = bed.Require<BoxCollider2D>();
        (seat.Size, seat.Offset) = (new Vector2(1.7f, 1.6f), new Vector2(0f, 0.9f));
        bed.Add(new Trampoline
        {
            m_PFloor = Floor, m_SnapTags = [StageFloor.DollTag], m_StateName = "Jump", m_Emotion = ExpressionType.Laugh,
            m_MyOffset = new Vector3(0f, 0.32f, 0f),
        });
        // The two star streams mirror each other about the middle of the bed.
        foreach (var (name, x) in (ReadOnlySpan<(string, float)>)[("Particle1", -0.55f), ("Particle2", 0.55f)])
        {
            var stars = Stream(bed, name, new Vector3(x, 0.35f, -0.05f), Color.Hex(0xFFD23F), 1.2f, 40f, 0.1f, 10f);
            stars.Texture = StageArt.Glint(0xFFFFFF).Texture;
            // Emission is on while the node is hidden, so showing the node is enough to start the
            // stars and hiding it stops them from being seen.
            stars.EmissionEnabled = true;
            stars.Node.Hide();
        }
    }

    private static readonly AnimatorController Springs = MakeSprings();

    /// <summary>The bed sinks and springs back while someone jumps on it.</summary>
    private static AnimatorController MakeSprings()
    {
        var controller = new AnimatorController("trampoline").AddBool("Jumping");
        var layer = controller.AddLayer("Bed");
        var still = layer.AddState("Still", null);
        // The first and last keys are both full size, so the loop closes without a jump; the
        // deepest sag, 0.88 of the height, comes halfway at 0.45.
        var clip = new AnimationClip("trampoline-bounce") { Loops = true }
            .Scale("", 0f, Vector3.One).Scale("", 0.45f, new Vector3(1.04f, 0.88f, 1f)).Scale("", 0.9f, Vector3.One);
        var bouncing = layer.AddState("Bouncing", clip);
        // Both transitions read the one bool with opposite conditions, so the bed follows Jumping
        // in either direction.
        still.AddTransition(bouncing, 0.1f, Condition.True("Jumping"));
        bouncing.AddTransition(still, 0.1f, Condition.False("Jumping"));
        return controller;
    }

    private static void Hoop(Node floor)
    {
        var stand = Prop(floor, "BasketballHoop", PlayArt.HoopStand(), HoopFoot);
        stand.Require<BoxCollider2D>().Enabled = false;
        // The ring catches the ball: a ball let go within reach of it, not of the stand's foot, drops through.
        var hoop = stand.AddChild("Hoop", new Vector3(0.42f, 2.45f, -0.04f));
        hoop.Add(new BoxCollider2D { Size = new Vector2(1.2f, 1f), Offset = new Vector2(-0.07f, -0.1f) });
        hoop.AddChild("Target", new Vector3(0f, 0.3f, -0.01f));
        var basket = hoop.AddChild("Basketball2", Vector3.Zero);
        basket.Add(new SpriteRenderer { Sprite = PlayArt.Ring() });
        // The tween waits disabled and ends at Vector3.One, so a finished wobble leaves the ring
        // at its built size.
        basket.Add(new TweenScale { From = new Vector3(1.15f, 0.85f, 1f), To = Vector3.One, Duration = 0.4f, Method = TweenMethod.EaseOut, Enabled = false });
        // The net hangs under the ring's node and so takes its scale too. With both tweens at
        // their start, the net's height is 0.85 × 1.25, about 1.06, and its width 1.15 × 0.85,
        // about 0.98.
        var net = basket.AddChild("BasketballNet", new Vector3(0f, 0f, 0.01f));
        net.Add(new SpriteRenderer { Sprite = PlayArt.Net() });
        net.Add(new TweenScale { From = new Vector3(0.85f, 1.25f, 1f), To = Vector3.One, Duration = 0.5f, Method = TweenMethod.EaseOut, Enabled = false });
        hoop.Add(new BacketBall());
        stand.Add(new OrderedObject { m_PFloor = Floor });
    }

    /// <summary>
    /// The kind serves as both the node's name and the key by which PlayArt.Ball picks the picture,
    /// so it must be one that PlayArt.Ball knows.
    /// </summary>
    private static void Ball(Node floor, string kind, Vector3 spot)
    {
        Prop(floor, kind, PlayArt.Ball(kind), spot,
            new GravityObject { m_PFloor = Floor, m_DontUseGravityOnStart = false, m_FallMethod = TweenMethod.BounceOut, m_PickSound = SoundType.Ball1, m_DropSound = SoundType.Ball2 });
    }

    private static void Skateboard(Node floor)
    {
        var board = Prop(floor, "Skateboard", PlayArt.Skateboard(), BoardSpot,
            new SkateRide { m_PFloor = Floor, m_CanOrder = false },
            new InertableObject { m_PFloor = Floor, m_CanSlide = true, m_DontUseGravityOnStart = false, m_PickSound = SoundType.PickPlastic, m_DropSound = SoundType.DropSkate },
            new AnimationSnapper { m_PFloor = Floor, m_CanOrder = false, m_SnapTags = [StageFloor.DollTag], m_StateName = "Sit", m_MyOffset = new Vector3(0f, 0.22f, -0.02f), m_MinDistance = 1f });
        // Only the size is set; the offset stays as Prop left it.
        board.Require<BoxCollider2D>().Size = new Vector2(1.1f, 0.8f);
        var sparks = Stream(board, "Particle2", new Vector3(-0.4f, 0.05f, -0.02f), Color.Hex(0xFFE27A), 0.8f, 50f, 0.06f, 30f);
        sparks.Texture = StageArt.Glint(0xFFFFFF).Texture;
    }
}
