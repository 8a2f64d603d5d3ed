namespace Tolvane.Engine.Physics3D;

internal static class JointProjection
{
    public static void Run(PhysicsSystem system)
    {
    }
}
