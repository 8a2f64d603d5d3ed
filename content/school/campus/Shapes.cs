using Tolvane.Engine.Modelling;

namespace Tolvane.School.Content.Campus;

internal static class Shapes
{
    extension(MeshBuilder builder)
    {
        /// <summary>A round post or cone standing on <paramref name="foot"/>, rising <paramref name="height"/>.
        /// Thin posts such as furniture legs leave out their end caps, which are never seen.</summary>
        public MeshBuilder Post(Vector3 foot, float bottomRadius, float topRadius, float height, int segments = 8) =>
            builder.Push(foot + new Vector3(0f, height / 2f, 0f)).Cylinder(bottomRadius, topRadius, height, segments, caps: bottomRadius > 0.05f).Pop();
    }
}
