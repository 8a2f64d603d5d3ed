using Tolvane.Engine.Rendering;

namespace Tolvane.Engine.Modelling;

/// <summary>One bone of a skeleton as modelled: where it sits and the capsule of flesh it moves, in the mesh's space.</summary>
/// <param name="Parent">The index of its parent in the skeleton, or -1 for the root.</param>
/// <param name="Rest">The bone's pose in the mesh's space; its axes are the node's.</param>
/// <param name="Tip">Where the capsule ends, in the mesh's space; it starts at the bone's position.</param>
/// <param name="Radius">How far the capsule reaches round the line; 0 lets the bone only claim what no other is nearer.</param>
public sealed record Bone(string Name, int Parent, Pose Rest, Vector3 Tip, float Radius);

/// <summary>The bones of a body in the pose it was modelled in, parents before their children.</summary>
public sealed record Skeleton(Bone[] Bones)
{
    public int IndexOf(string name) => Array.FindIndex(Bones, bone => bone.Name == name) is var index and >= 0
        ? index
        : throw new KeyNotFoundException($"The skeleton has no bone \"{name}\".");

    /// <summary>For each bone, what takes the mesh's space into the bone's: the inverse of its rest pose.</summary>
    public Matrix4x4[] BindPoses() => [.. Bones.Select(bone => bone.Rest.Inverted.Matrix)];

    /// <summary>A bone's rest pose within its parent's, for building the skeleton's nodes.</summary>
    public Pose LocalRest(int bone) =>
        Bones[bone].Parent < 0 ? Bones[bone].Rest : Bones[Bones[bone].Parent].Rest.Inverted * Bones[bone].Rest;

    /// <summary>Makes a node for each bone under <paramref name="root"/>, in its rest pose, for a skinned renderer's bones.</summary>
    public Node[] CreateNodes(Node root)
    {
        var nodes = new Node[Bones.Length];
        for (var i = 0; i < Bones.Length; i++)
        {
            if (Bones[i].Parent >= i) throw new InvalidOperationException($"Bone \"{Bones[i].Name}\" comes before its parent.");
            var parent = Bones[i].Parent < 0 ? root : nodes[Bones[i].Parent];
            nodes[i] = parent.AddChild(new Node(Bones[i].Name) { LocalPose = LocalRest(i) });
        }
        return nodes;
    }

    /// <summary>
    /// Weights each vertex towards the bones whose capsules lie nearest. Bones further than the nearest by less than
    /// <paramref name="blend"/> share in it, fading linearly; at most four, their weights adding up to 1.
    /// </summary>
    public Mesh Skin(Mesh mesh, float blend = 0.05f)
    {
        var weights = new SkinWeights[mesh.Positions.Length];
        Parallel.For(0, weights.Length, vertex => weights[vertex] = WeightsAt(mesh.Positions[vertex], blend));
        return mesh with { Skin = weights, BindPoses = BindPoses() };
    }

    /// <summary>The skin weights of one point.</summary>
    public SkinWeights WeightsAt(Vector3 point, float blend)
    {
        Span<float> gaps = stackalloc float[Bones.Length];
        var nearest = float.MaxValue;
        for (var i = 0; i < Bones.Length; i++)
        {
            gaps[i] = DistanceToCapsule(point, Bones[i]);
            nearest = MathF.Min(nearest, gaps[i]);
        }

        Span<int> chosen = [-1, -1, -1, -1];
        Span<float> shares = stackalloc float[4];
        for (var i = 0; i < Bones.Length; i++)
        {
            var share = 1f - (gaps[i] - nearest) / MathF.Max(blend, Maths.Tiny);
            if (share <= 0f) continue;
            var place = 3;
            if (chosen[place] >= 0 && shares[place] >= share) continue;
            while (place > 0 && (chosen[place - 1] < 0 || shares[place - 1] < share))
            {
                chosen[place] = chosen[place - 1];
                shares[place] = shares[place - 1];
                place--;
            }
            (chosen[place], shares[place]) = (i, share);
        }
        var total = shares[0] + shares[1] + shares[2] + shares[3];
        var normalised = new Vector4(shares[0], shares[1], shares[2], shares[3]) / total;
        return new SkinWeights(Byte(chosen[0]), Byte(chosen[1]), Byte(chosen[2]), Byte(chosen[3]), normalised);
    }

    private static byte Byte(int bone) => (byte)Math.Max(bone, 0);

    private static float DistanceToCapsule(Vector3 point, Bone bone)
    {
        var (start, line) = (bone.Rest.Position, bone.Tip - bone.Rest.Position);
        var along = line.LengthSquared() > 0f ? Maths.Clamp01(Vector3.Dot(point - start, line) / line.LengthSquared()) : 0f;
        return MathF.Max(0f, Vector3.Distance(point, start + line * along) - bone.Radius);
    }
}
