namespace Tolvane.Engine.Physics3D;

public abstract class Joint : Component
{
}
