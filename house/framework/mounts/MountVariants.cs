namespace Tolvane.House;

/// <summary>An item that puts the doll into a body animation while worn, and may lock the doll in it.</summary>
public class AnimatingMount : MountRefactor
{
    public bool m_LockingAnimation;

    /// <summary>The doll's animator bool; empty for none.</summary>
    public string m_AnimationStateName = "";

    public override void ApplyMountVisual(IMountZone ct)
    {
        base.ApplyMountVisual(ct);
        if (m_AnimationStateName.Length == 0 || ct.m_Parent is not { } doll) return;
        doll.SetAnimatorState(m_AnimationStateName, true);
        if (m_LockingAnimation) doll.m_LockedAnimation = true;
    }

    public override void ResetVisual(IMountZone? ct)
    {
        base.ResetVisual(ct);
        if (ct?.m_Parent is not { } doll) return;
        if (m_LockingAnimation) doll.m_LockedAnimation = false;
        if (m_AnimationStateName.Length > 0) doll.SetAnimatorState(m_AnimationStateName, false);
    }
}

/// <summary>An item that belongs in one particular hand, and moves there from whichever zone took it.</summary>
public class MountToOtherHand : AnimatingMount
{
    public enum HandType
    {
        Both = 0,
        Left = 1,
        Right = 2,
    }

    public const string RightHandPath = "Body1/Spine1/Spine2/Spine3/RightArm1 1/RightArm2 1/RightArm3 1";
    public const string LeftHandPath = "Body1/Spine1/Spine2/Spine3/LeftArm1 1/LeftArm2 1/LeftArm3 1";

    public IMountZone? m_OtherHand;
    public HandType m_HandType;

    public override void SetParent(Node t)
    {
        var (side, path) = m_HandType switch
        {
            HandType.Right => ("Right", RightHandPath),
            HandType.Left => ("Left", LeftHandPath),
            _ => ("", ""),
        };
        if (side.Length == 0) return;
        if (t.Name.Contains(side, StringComparison.Ordinal))
        {
            Node.SetParent(t);
            return;
        }
        var doll = t.GetAbove<IMountZone>()?.m_Parent;
        if (doll?.Node.Find(path)?.Get<IMountZone>() is not { } hand) return;
        m_OtherHand = hand;
        Node.SetParent(hand.Node);
    }
}

/// <summary>An item the doll holds up in a raised hand: its pose is flipped to match the arm.</summary>
public class ArmsUpMount : MountRefactor
{
    public const string LeftHandZone = "LeftArm3 1";

    public bool m_UseMirroring = true;
    public bool m_UseManualInitScale;
    public Vector3 m_ManualInitScale;
    public bool m_UseManualInitRotation;
    public Vector3 m_ManualInitRotation;

    protected override void SetUp()
    {
        base.SetUp();
        if (m_UseManualInitScale) m_InitScale = m_ManualInitScale;
        if (m_UseManualInitRotation) m_InitRotation = m_ManualInitRotation;
    }

    public override void ApplyMountVisual(IMountZone ct)
    {
        var (s, p) = (m_Scale, m_Position);
        var mirrored = m_UseMirroring && ct.Node.Name == LeftHandZone;
        Pose(ct, m_Rotation,
            mirrored ? -p : new Vector3(p.X, -p.Y, -p.Z),
            mirrored ? new Vector3(-s.X, -s.Y, s.Z) : new Vector3(s.X, -s.Y, s.Z));
    }
}

/// <summary>A raised item with a pose of its own in the right hand.</summary>
public sealed class CustomArmsUpMount : ArmsUpMount
{
    public Vector3 m_CPosition;
    public Vector3 m_CRotation;
    public Vector3 m_CScale;

    public override void ApplyMountVisual(IMountZone ct)
    {
        ApplyReversedMountVisual(ct);
        if (ct.m_HandLayer != 2) return;
        Node.LocalAngles = m_CRotation;
        Node.LocalScale = m_CScale;
        Node.LocalPosition = m_CPosition;
        Log.Debug("rotate");
    }
}
