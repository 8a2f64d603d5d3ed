using Jitter2.LinearMath;

namespace Tolvane.Engine.Physics3D;

/// <summary>Moves numbers between our vectors and the solver's. Both use the same axes, so nothing is flipped.</summary>
internal static class Conversions
{
    extension(Vector3 vector)
    {
        public JVector ToJitter() => new(vector.X, vector.Y, vector.Z);
    }

    extension(Quaternion rotation)
    {
        public JQuaternion ToJitter() => new(rotation.X, rotation.Y, rotation.Z, rotation.W);
    }

    extension(JVector vector)
    {
        public Vector3 ToEngine() => new(vector.X, vector.Y, vector.Z);
    }

    extension(JQuaternion rotation)
    {
        public Quaternion ToEngine() => Quaternion.Normalize(new Quaternion(rotation.X, rotation.Y, rotation.Z, rotation.W));
    }
}
