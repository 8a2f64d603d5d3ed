using Tolvane.Engine.Rendering;

namespace Tolvane.Engine.Modelling;

public enum UvProjection
{
    /// <summary>Each vertex takes the side of a box its normal faces most: walls, furniture, trim.</summary>
    Box,

    /// <summary>Round the y axis and up it: posts, trunks, pots.</summary>
    Cylindrical,

    /// <summary>Straight down onto x-z: floors, ground, roofs.</summary>
    Planar,

    /// <summary>
    /// Onto x-y as seen from in front (from +z looking back), for a drawn face: what faces away takes the texture's
    /// top left corner, which should be plain.
    /// </summary>
    Front,
}

public static class UvProjections
{
    /// <summary>Below this a normal's z counts as facing away from the front.</summary>
    private const float FacingAway = -0.2f;

    extension(Mesh mesh)
    {
        /// <summary>
        /// Texture coordinates made from positions; a texture that repeats does so every <paramref name="metresPerRepeat"/>.
        /// The <paramref name="offset"/> is added after scaling: (0.5, 0.5) centres a front projection on the origin.
        /// </summary>
        public Mesh WithUvs(UvProjection projection, float metresPerRepeat = 1f, Vector2 offset = default)
        {
            var uvs = new Vector2[mesh.Positions.Length];
            for (var i = 0; i < uvs.Length; i++)
            {
                var (p, n) = (mesh.Positions[i] / metresPerRepeat, mesh.Normals[i]);
                uvs[i] = projection switch
                {
                    UvProjection.Cylindrical => new Vector2(MathF.Atan2(p.Z, p.X) / (2f * MathF.PI) + 0.5f, -p.Y),
                    UvProjection.Planar => new Vector2(p.X, -p.Z),
                    UvProjection.Front => n.Z < FacingAway ? -offset : new Vector2(-p.X, -p.Y),
                    _ => BoxSide(p, n),
                } + offset;
            }
            return mesh with { Uvs = uvs };
        }
    }

    /// <summary>Seen from outside each side, u runs right and v down.</summary>
    private static Vector2 BoxSide(Vector3 p, Vector3 n)
    {
        var size = Vector3.Abs(n);
        if (size.Y >= size.X && size.Y >= size.Z) return new Vector2(p.X, n.Y > 0f ? -p.Z : p.Z);
        if (size.X >= size.Z) return new Vector2(n.X > 0f ? p.Z : -p.Z, -p.Y);
        return new Vector2(n.Z > 0f ? -p.X : p.X, -p.Y);
    }
}
