namespace Tolvane.Engine;

/// <summary>Matrices take row vectors: <c>a * b</c> applies a first.</summary>
public static class MatrixExtensions
{
    extension(Matrix4x4)
    {
        /// <summary>Scales, then rotates, then moves.</summary>
        public static Matrix4x4 Placement(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var matrix = Matrix4x4.CreateFromQuaternion(rotation);
            return Matrix4x4.Create(matrix.X * scale.X, matrix.Y * scale.Y, matrix.Z * scale.Z, new Vector4(position, 1f));
        }
    }

    extension(in Matrix4x4 matrix)
    {
        /// <summary>The inverse, or the identity where there is none.</summary>
        public Matrix4x4 Inverted => Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;

        /// <summary>Whether the matrix turns things inside out, as a mirror does.</summary>
        public bool IsMirrored =>
            Vector3.Dot(Vector3.Cross(matrix.X.AsVector3(), matrix.Y.AsVector3()), matrix.Z.AsVector3()) < 0f;
    }
}
