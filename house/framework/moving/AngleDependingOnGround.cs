using Tolvane.Engine.Planar;

namespace Tolvane.House;

/// <summary>For the ground layers in its mask: the angle, foot point and foot width an object takes on that ground.</summary>
public sealed class GroundTypeAndRotation
{
    public LayerMask m_Mask;
    public Vector3 m_Angle;
    public Vector3 m_GroundCenter;
    public float m_GroundWidth;
}

/// <summary>A falling object that tilts to the kind of ground it stands on, turning and shifting its foot line gradually.</summary>
public sealed class AngleDependingOnGround : GravityObject
{
    public MountRefactor? m_Mount;
    public Vector3 m_TargetAngle;
    public Vector3 m_TargetCenter;
    public float m_TargetWidth;
    public List<GroundTypeAndRotation> m_Rotations = [];

    protected override void SetUp()
    {
        base.SetUp();
        EnableOrder(true);
        CalculateRotation();
        m_Mount = Node.Get<MountRefactor>();
    }

    public override void ActionStay(Vector3 position)
    {
        base.ActionStay(position);
        CalculateRotation();
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        CalculateRotation();
    }

    /// <summary>Takes the targets of the last entry whose mask holds the layer of the ground under the centre foot.</summary>
    public void CalculateRotation()
    {
        var foot = m_Bottom?.GetCenterPoint() ?? Node.Position;
        var hit = Physics2D.Raycast(foot.XY, -Vector2.UnitY, GravityManager.RayLength, m_Mask);
        if (hit.Collider is not { } ground) return;
        foreach (var entry in m_Rotations)
        {
            if (!entry.m_Mask.Has(ground.Node.Layer)) continue;
            (m_TargetAngle, m_TargetCenter, m_TargetWidth) = (entry.m_Angle, entry.m_GroundCenter, entry.m_GroundWidth);
        }
    }

    protected override void OnFrame()
    {
        if (m_Mount is { m_IsMounted: true } || Node.Get<AnimationSnapper>() is { m_HoldingObject: true }) return;
        Node.LocalRotation = Node.LocalRotation.TurnedTowards(Quaternion.Euler(m_TargetAngle), 300f * Time.Delta);
        if (m_Bottom is { } bottom)
        {
            bottom.m_Center = Maths.MoveTowards(bottom.m_Center, m_TargetCenter, 2f * Time.Delta);
            bottom.m_Width = Maths.MoveTowards(bottom.m_Width, m_TargetWidth, 2f * Time.Delta);
        }
    }
}
