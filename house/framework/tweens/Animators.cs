using Tolvane.Engine.Rendering;

namespace Tolvane.House;

/// <summary>Spins its node about its world axes at so many degrees per second.</summary>
public sealed class Rotate : Component
{
    public Vector3 m_Angle;
    public float m_SpeedY = 50f;
    public float m_SpeedX;
    public float m_SpeedZ;

    protected override void OnStart() => m_Angle = Node.Angles;

    protected override void OnFrame()
    {
        m_Angle += new Vector3(m_SpeedX, m_SpeedY, m_SpeedZ) * Time.Delta;
        Node.Angles = m_Angle;
    }
}

/// <summary>Turns its node about its own z axis.</summary>
public sealed class RotatingElement : Component
{
    public float m_Speed;

    protected override void OnFrame() => Node.Turn(0f, 0f, m_Speed * Time.Delta);
}

/// <summary>Shrinks its node the further it turns away from the camera's view.</summary>
public sealed class ScaleByAngle : Component
{
    public float m_Offset;

    protected override void OnStart() => m_Offset = Rng.Game.Int(-20, 20);

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera) return;
        var facing = Quaternion.Euler(0f, m_Offset, 0f) * Node.Forward;
        var a = camera.Node.Forward.AngleTo(facing);
        Node.LocalScale = Vector3.One / Math.Clamp(a / 2f, 1f, 180f);
    }
}

/// <summary>Grows or shrinks its node towards a uniform scale.</summary>
public sealed class ScaleTarget : Component
{
    public float m_Target;
    public float m_Speed;

    protected override void OnFrame() =>
        Node.LocalScale = Maths.MoveTowards(Node.LocalScale, Vector3.One * m_Target, m_Speed * Time.Delta);
}
