namespace Tolvane.Engine.Physics3D;

public sealed class CharacterController : Collider
{
    internal override void MakeShapes(Vector3 scale, List<ShapePart> parts)
    {
    }
}
