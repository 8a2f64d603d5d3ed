namespace Tolvane.Engine;

/// <summary>Space is left-handed: +x right, +y up, +z forward.</summary>
public static class VectorExtensions
{
    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;
    }

    extension(Vector3 vector)
    {
        /// <summary>The same direction at length 1; a zero vector stays zero.</summary>
        public Vector3 Normalized => vector.Length() is var length and > Maths.Tiny ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector2 XZ => new(vector.X, vector.Z);

        public bool IsFinite => float.IsFinite(vector.X + vector.Y + vector.Z);

        public Vector3 WithX(float x) => new(x, vector.Y, vector.Z);

        public Vector3 WithY(float y) => new(vector.X, y, vector.Z);

        public Vector3 WithZ(float z) => new(vector.X, vector.Y, z);

        public float DistanceTo(Vector3 other) => Vector3.Distance(vector, other);

        public bool IsNear(Vector3 other, float within = Maths.Tiny) =>
            Vector3.DistanceSquared(vector, other) <= within * within;

        /// <summary>The unsigned angle to another direction; 0 if either is zero.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Abs(Maths.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other) + 0f));

        /// <summary>What is left after taking away the part along the unit vector <paramref name="normal"/>.</summary>
        public Vector3 OnPlane(Vector3 normal) => vector - normal * Vector3.Dot(vector, normal);

        public Vector3 LimitedTo(float length) => vector.Length() > length ? vector.Normalized * length : vector;
    }

    extension(Vector2 vector)
    {
        /// <summary>The same direction at length 1; a zero vector stays zero.</summary>
        public Vector2 Normalized => vector.Length() is var length and > Maths.Tiny ? vector / length : Vector2.Zero;

        public Vector3 WithZ(float z) => new(vector, z);

        public float DistanceTo(Vector2 other) => Vector2.Distance(vector, other);

        public Vector2 LimitedTo(float length) => vector.Length() > length ? vector.Normalized * length : vector;
    }
}
