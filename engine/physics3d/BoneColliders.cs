using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tolvane.Engine.Physics3D;

public sealed class BoneColliders : Component
{
    internal void Consider(Contacts contacts, Collider mover, RigidBodyShape shape, JBoundingBox swept, Vector3 shift)
    {
    }

    internal bool Raycast(Vector3 origin, Vector3 direction, float reach, LayerMask mask, out RaycastHit hit)
    {
        hit = default;
        return false;
    }
}
