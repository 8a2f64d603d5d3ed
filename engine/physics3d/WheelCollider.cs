namespace Tolvane.Engine.Physics3D;

public sealed class WheelCollider : Component
{
    internal void PushBody(float step)
    {
    }
}
