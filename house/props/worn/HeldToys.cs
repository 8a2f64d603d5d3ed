using Tolvane.Engine.Animation;
using Tolvane.Engine.Audio;

namespace Tolvane.House.Props;

/// <summary>Where a held toy finds the doll's other hand, which takes a violin's bow or a clapper's second half.</summary>
internal static class OtherHand
{
    public static Node? Of(IMountZone ct) => (ct.m_Parent as Character)?.Node.Find(MountToOtherHand.LeftHandPath);

    public static void Put(Node part, Node hand, Vector3 position, Vector3 angles, Vector3 scale)
    {
        part.SetParent(hand);
        part.LocalPosition = position;
        part.LocalAngles = angles;
        part.LocalScale = scale;
    }
}

/// <summary>A violin: played in one hand, in step with the band, while its bow goes to the other hand.</summary>
public sealed class Violin : InstrumentMount
{
    public Node? m_Stick;

    /// <summary>The bow's pose in the other hand.</summary>
    public TransformStruct m_StickTransform = TransformStruct.Identity;

    private TransformStruct home = TransformStruct.Identity;

    protected override void SetUp()
    {
        base.SetUp();
        m_Stick = Node.Find("Stick");
        if (m_Stick is { } bow) home = new TransformStruct(bow.LocalPosition, bow.LocalAngles, bow.LocalScale);
    }

    public override void ApplyMountVisual(IMountZone ct)
    {
        base.ApplyMountVisual(ct);
        if (m_Stick is not { } bow || OtherHand.Of(ct) is not { } hand) return;
        OtherHand.Put(bow, hand, m_StickTransform.m_Position, m_StickTransform.m_Rotation, m_StickTransform.m_Scale);
        bow.Show();
    }

    public override void ResetVisual(IMountZone? ct)
    {
        base.ResetVisual(ct);
        if (m_Stick is not { } bow) return;
        OtherHand.Put(bow, Node, home.m_Position, home.m_Rotation, home.m_Scale);
        bow.Hide();
    }
}

/// <summary>A clapper: held in one hand, its second half in the other, clapping along with the band.</summary>
public sealed class ClapperMount : InstrumentMount
{
    public Vector3 m_MountPosition, m_MountRotation;
    public Node? m_SeconHand;
    public Vector3 m_InitialPosition;

    protected override void SetUp()
    {
        base.SetUp();
        m_SeconHand = Node.Children.Count > 0 ? Node.Children[0] : null;
        if (m_SeconHand is { } half) m_InitialPosition = half.LocalPosition;
    }

    public override void ApplyMountVisual(IMountZone ct)
    {
        base.ApplyMountVisual(ct);
        if (m_SeconHand is { } half && OtherHand.Of(ct) is { } hand) OtherHand.Put(half, hand, m_MountPosition, m_MountRotation, m_Scale);
    }

    public override void ResetVisual(IMountZone? ct)
    {
        base.ResetVisual(ct);
        if (m_SeconHand is { } half) OtherHand.Put(half, Node, m_InitialPosition, Vector3.Zero, Vector3.One);
    }
}

/// <summary>A hoop: round a doll's waist it whirls with its whoosh; let fall, it lies flat on the floor.</summary>
public sealed class Circle : SelfAnimating
{
    /// <summary>Its height lying on the floor, against standing up.</summary>
    public const float LyingHeight = 0.6f;

    public override void ActionDown(Vector3 position)
    {
        base.ActionDown(position);
        Node.LocalScale = Vector3.One;
    }

    public override void ApplyMountVisual(IMountZone ct)
    {
        base.ApplyMountVisual(ct);
        Node.Get<AudioSource>()?.Play();
    }

    public override void ResetVisual(IMountZone? ct)
    {
        base.ResetVisual(ct);
        Node.Get<AudioSource>()?.Stop();
    }

    public override void DropSound()
    {
        base.DropSound();
        Node.LocalScale = new Vector3(1f, LyingHeight, 1f);
    }
}

/// <summary>A skipping rope: lying, it rests in a heap; in a doll's hands it swings round with a whoosh and a sparkle.</summary>
public sealed class RopeJump : SelfAnimating
{
    public const string OnGround = "OnGround";

    public Node? m_Particle1, m_Particle2;

    protected override void SetUp()
    {
        base.SetUp();
        m_Particle1 = Node.Find("Particle1");
        m_Particle2 = Node.Find("Particle2");
        m_HitGroundDelegate = () => m_Animator?.SetBool(OnGround, true);
    }

    public override void ActionDown(Vector3 position)
    {
        m_Animator?.SetBool(OnGround, false);
        base.ActionDown(position);
    }

    public override void ApplyMountVisual(IMountZone ct)
    {
        Node.Get<AudioSource>()?.Play();
        base.ApplyMountVisual(ct);
        m_Particle1?.Show();
        m_Particle2?.Show();
    }

    public override void ResetVisual(IMountZone? ct)
    {
        Node.Get<AudioSource>()?.Stop();
        base.ResetVisual(ct);
        m_Particle1?.Hide();
        m_Particle2?.Hide();
    }
}
