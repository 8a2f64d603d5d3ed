namespace Tolvane.Engine.Rendering;

/// <summary>
/// The camera's matrices, for row vectors in the engine's left-handed space. Clip space keeps that handedness, with depth
/// from -w at the near plane to w at the far one, so nothing is mirrored on the way to the screen.
/// </summary>
public sealed partial class Camera
{
    /// <summary>Takes world points into the camera's space: x right, y up, z ahead. Scale on the node is ignored.</summary>
    public Matrix4x4 ViewMatrix => Node.Pose.Inverted.Matrix;

    public Matrix4x4 ProjectionMatrix => OrthographicSize is { } size
        ? Orthographic(size * Aspect, size, Near, Far)
        : Perspective(FieldOfView, Aspect, Near, Far);

    public Matrix4x4 ViewProjection => ViewMatrix * ProjectionMatrix;

    public Frustum Frustum => new(ViewProjection);

    public bool IsOrthographic => OrthographicSize is not null;

    public static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far)
    {
        var focal = 1f / MathF.Tan(fieldOfView / 2f * Maths.ToRadians);
        var depth = far - near;
        return new Matrix4x4(
            focal / aspect, 0, 0, 0,
            0, focal, 0, 0,
            0, 0, (far + near) / depth, 1,
            0, 0, -2f * far * near / depth, 0);
    }

    /// <param name="halfWidth">Half the width shown, in world units.</param>
    /// <param name="halfHeight">Half the height shown, in world units.</param>
    public static Matrix4x4 Orthographic(float halfWidth, float halfHeight, float near, float far)
    {
        var depth = far - near;
        return new Matrix4x4(
            1f / halfWidth, 0, 0, 0,
            0, 1f / halfHeight, 0, 0,
            0, 0, 2f / depth, 0,
            0, 0, -(far + near) / depth, 1);
    }

    /// <summary>How far a world point lies ahead of the camera, along its view.</summary>
    public float DepthOf(Vector3 point) => Vector3.Dot(point - Node.Position, Node.Forward);
}
