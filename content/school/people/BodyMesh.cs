using Tolvane.Engine.Rendering;
using Tolvane.Engine.Modelling;

namespace Tolvane.School.Content.People;

/// <summary>
/// The skinned body of a person in an outfit, on the shared skeleton: slot 0 is the costume and skin, coloured by
/// vertex, slot 1 the head with the drawn face. The hair is made apart, since the code swaps it under the head.
/// </summary>
internal static partial class BodyMesh
{
    public static Vector3 SkullCentre => BodyPlan.SkullCentre;

    public static Vector3 SkullRadii => BodyPlan.SkullRadii;

    public const int CostumeSlot = 0;
    public const int FaceSlot = 1;

    /// <summary>The triangles a person may have up close, hair included, and far away.</summary>
    public const int NearBudget = 4000;
    public const int FarBudget = 800;

    public static Mesh Make(BodyLook body, Outfit outfit, RigKind rig) => ModelCache.Get($"person body {body} {outfit} {rig}", () =>
    {
        var skeleton = BodyPlan.Skeleton(rig);
        var (clothes, skirt) = (new MeshBuilder(), new MeshBuilder());
        Dress(clothes, skirt, body, outfit);
        var skinned = skeleton.Skin(clothes.ToMesh("body").WithSmoothNormals(45f), blend: 0.045f);

        var whole = new MeshBuilder().Add(skinned);
        if (skirt.VertexCount > 0) whole.Add(SkirtWeights(skirt.ToMesh("skirt"), skeleton));
        whole.Weights = SkinWeights.Of((int)BodyBone.Head);
        whole.Add(Head(body));
        var neck = new MeshBuilder { Color = body.Skin };
        neck.Push(new Vector3(0f, 1.345f, -0.006f)).Cylinder(0.041f, 0.038f, 0.11f, 12, caps: false).Pop();
        whole.Add(skeleton.Skin(neck.ToMesh(), blend: 0.06f));
        return whole.ToMesh($"{body.Build} {outfit.Name}", BindPoses(skeleton));
    });

    /// <summary>The skeleton's bind poses and then the skirt panels'.</summary>
    private static Matrix4x4[] BindPoses(Skeleton skeleton)
    {
        var panel = new Pose(SkirtDrape.Pivot, Quaternion.Identity).Inverted.Matrix;
        return [.. skeleton.BindPoses(), panel, panel];
    }

    /// <summary>The far mesh: the same slots and bones with about a fifth of the triangles.</summary>
    public static Mesh Reduced(Mesh near, int triangles) => ModelCache.Get($"reduced {near.Name} {near.GetHashCode()} {triangles}", () => near.ReducedTo(triangles));

    /// <summary>
    /// The far body: reduced, and its face plain skin, since merged vertices would smear the drawn eyes; from that far
    /// away a face reads by its skin and hair alone.
    /// </summary>
    public static Mesh ReducedBody(Mesh near, int triangles) => ModelCache.Get($"reduced body {near.Name} {near.GetHashCode()} {triangles}", () =>
    {
        // Each colour is reduced by itself, so that merged vertices never blend skin into cloth or a collar into a coat.
        var builder = new MeshBuilder();
        foreach (var part in ByColour(near))
        {
            var reduced = part.ReducedTo(Math.Max(8, triangles * part.TriangleCount / near.TriangleCount));
            if (reduced.Slots.Length > FaceSlot && reduced.Uvs.Length > 0)
            {
                var uvs = reduced.Uvs.ToArray();
                foreach (var index in reduced.Slots[FaceSlot]) uvs[index] = new Vector2(0.02f, 0.02f);
                reduced = reduced with { Uvs = uvs };
            }
            builder.Add(reduced);
        }
        return builder.ToMesh($"{near.Name} far", near.BindPoses);
    });

    /// <summary>The mesh cut into one mesh for each colour and slot, the triangles going by their first corner.</summary>
    private static IEnumerable<Mesh> ByColour(Mesh mesh)
    {
        var groups = new Dictionary<(Color, int), List<int>>();
        for (var slot = 0; slot < mesh.Slots.Length; slot++)
        {
            var indices = mesh.Slots[slot];
            for (var i = 0; i < indices.Length; i += 3)
            {
                var key = (mesh.Colors[indices[i]], slot);
                if (!groups.TryGetValue(key, out var list)) groups.Add(key, list = []);
                list.AddRange(indices[i], indices[i + 1], indices[i + 2]);
            }
        }
        foreach (var ((_, slot), indices) in groups)
        {
            // Only the vertices the group uses go with it.
            var used = new Dictionary<int, int>();
            var remapped = new int[indices.Count];
            for (var i = 0; i < remapped.Length; i++)
            {
                if (!used.TryGetValue(indices[i], out var index)) used.Add(indices[i], index = used.Count);
                remapped[i] = index;
            }
            var order = used.Keys.ToArray();
            var slots = new int[slot + 1][];
            for (var s = 0; s < slots.Length; s++) slots[s] = s == slot ? remapped : [];
            yield return new Mesh
            {
                Name = mesh.Name, Positions = [.. order.Select(i => mesh.Positions[i])], Normals = [.. order.Select(i => mesh.Normals[i])],
                Uvs = [.. order.Select(i => mesh.Uvs[i])], Colors = [.. order.Select(i => mesh.Colors[i])], Skin = [.. order.Select(i => mesh.Skin[i])],
                BindPoses = mesh.BindPoses, Slots = slots,
            };
        }
    }

    /// <summary>Everything below the head, built in the model's space; the skin weights come after, from the skeleton.</summary>
    private static void Dress(MeshBuilder builder, MeshBuilder skirt, BodyLook body, Outfit outfit)
    {
        var skirted = outfit.Cut is Cut.SailorSkirt or Cut.MaidDress;
        // Jackets come down over the top of the trousers.
        var waist = skirted ? 0.97f : outfit.Cut switch { Cut.SwimSuit => 0.7f, Cut.JacketTrousers or Cut.Officer or Cut.Karate => 0.8f, _ => 0.9f };
        Trunk(builder, body.Build, outfit.Top, outfit.Bottom, waist);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Leg(builder, side, LegBands(body, outfit));
            if (outfit.Cut == Cut.SwimSuit) Foot(builder, side, body.Skin);
            else Shoe(builder, side, outfit.Shoes, outfit.Cut == Cut.GymKit || outfit.Cut == Cut.Tracksuit ? Color.Hex(0xF0F0F0) : outfit.Shoes.Scaled(0.55f));
            // Each arm is built as a right arm and mirrored for the left, so both have their thumbs in front.
            // A rounded cap over the shoulder joint carries the trunk's line into the sleeve.
            builder.Color = outfit.Top;
            builder.Push(BodyPlan.Joint(BodyBone.RightArm) * new Vector3(side, 1f, 1f) + new Vector3(-side * 0.012f, -0.004f, 0f), scale: new Vector3(1f, 0.82f, 0.95f))
                .Sphere(0.05f, 8, 5).Pop();
            builder.Push(Matrix4x4.Placement(BodyPlan.Joint(BodyBone.RightArm), BodyPlan.RestRotation(BodyBone.RightArm, RigKind.Standard), Vector3.One)
                * Matrix4x4.CreateScale(side, 1f, 1f));
            var sleeve = outfit.LongSleeves ? 0.43f : 0.11f;
            Arm(builder, sleeve, outfit.Top, outfit.Cut is Cut.SailorSkirt or Cut.MaidDress ? outfit.Collar : outfit.Trim, body.Skin);
            builder.Pop();
        }
        switch (outfit.Cut)
        {
            case Cut.SailorSkirt:
                Skirt(skirt, outfit.Bottom, waist, 0.55f, 14);
                SailorCollar(builder, outfit.Collar, outfit.Trim);
                Bow(builder, outfit.Ribbon, new Vector3(0f, 1.17f, 0.102f));
                break;
            case Cut.JacketTrousers:
                ShirtCollar(builder, outfit.Collar, outfit.Ribbon, Color.Hex(0xD8B45A), withTie: true);
                break;
            case Cut.MaidDress:
                Skirt(skirt, outfit.Bottom, waist, 0.44f, 13);
                ShirtCollar(builder, outfit.Collar, outfit.Ribbon, outfit.Collar, withTie: false);
                Bow(builder, outfit.Ribbon, new Vector3(0f, 1.255f, 0.085f));
                break;
            default:
                ShirtCollar(builder, outfit.Collar, outfit.Ribbon, outfit.Trim, withTie: false);
                break;
        }
    }

    /// <summary>
    /// A skirt hangs from the hips and is drawn along by the legs towards its hem: round the front by the panel that
    /// follows the leading thigh, round the back by the one that follows the trailing thigh, and at the sides by each
    /// thigh, shared between them by how far to either side it lies, so that sitting, striding or kicking lifts it
    /// evenly instead of tearing it between the bones.
    /// </summary>
    private static Mesh SkirtWeights(Mesh skirt, Skeleton skeleton)
    {
        var (hips, left, right) = ((byte)skeleton.IndexOf(skeleton.Bones[(int)BodyBone.Hips].Name),
            (byte)skeleton.IndexOf(skeleton.Bones[(int)BodyBone.LeftUpLeg].Name), (byte)skeleton.IndexOf(skeleton.Bones[(int)BodyBone.RightUpLeg].Name));
        var top = skirt.Bounds.Max.Y;
        var drop = MathF.Max(top - skirt.Bounds.Min.Y, Maths.Tiny);
        var weights = new SkinWeights[skirt.Positions.Length];
        for (var i = 0; i < weights.Length; i++)
        {
            var p = skirt.Positions[i];
            var down = Maths.Clamp01((top - p.Y) / drop);
            // Near the hem the legs carry nearly all of it, so that a seated skirt lies along the lap instead of
            // hanging down through the seat, and a raised knee stays under the cloth.
            var legs = 0.97f * Maths.SmoothStep(-0.1f, 0.7f, down);
            var round = MathF.Abs(MathF.Atan2(p.X, p.Z + 0.01f)) * Maths.ToDegrees;
            var inFront = round < 90f;
            var panel = 1f - Maths.SmoothStep(35f, 80f, inFront ? round : 180f - round);
            var leftShare = Maths.Clamp01(0.5f - p.X / 0.2f);
            var sides = legs * (1f - panel);
            weights[i] = new SkinWeights(hips, (byte)(inFront ? SkirtDrape.FrontBone : SkirtDrape.BackBone), left, right,
                new Vector4(1f - legs, legs * panel, sides * leftShare, sides * (1f - leftShare)));
        }
        return skirt with { Skin = weights, BindPoses = BindPoses(skeleton) };
    }

    /// <summary>What covers each leg from the hip down: shorts or trousers, then skin, then socks.</summary>
    private static Band[] LegBands(BodyLook body, Outfit outfit) => outfit.Cut switch
    {
        Cut.SailorSkirt => [new(0.86f, 0.6f, outfit.Bottom.Scaled(0.8f)), new(0.6f, 0.4f, body.Skin), new(0.4f, 0.09f, outfit.Socks)],
        Cut.MaidDress => [new(0.86f, 0.09f, Color.Hex(0x2B2630))],
        Cut.GymKit => [new(0.86f, 0.54f, outfit.Bottom), new(0.54f, 0.24f, body.Skin), new(0.24f, 0.09f, outfit.Socks)],
        Cut.SwimSuit => [new(0.86f, 0.47f, outfit.Bottom), new(0.47f, 0.09f, body.Skin)],
        _ => [new(0.86f, 0.09f, outfit.Bottom)],
    };

    /// <summary>A bare foot for the pool.</summary>
    private static void Foot(MeshBuilder builder, float side, Color skin)
    {
        builder.Color = skin;
        builder.Push(new Vector3(side * 0.076f, 0.035f, 0.04f)).Ellipsoid(new Vector3(0.036f, 0.034f, 0.1f), 12, 8).Pop();
    }

    /// <summary>
    /// A rounded head with a small chin drawn forward, the face projected onto its front, and ears at the sides.
    /// </summary>
    private static Mesh Head(BodyLook body) => ModelCache.Get($"person head {body.Skin}", () =>
    {
        var skull = new MeshBuilder { Color = Color.White }.Ellipsoid(SkullRadii, 16, 13).ToMesh();
        var shaped = skull.Deformed(ChinIn).WithUvs(UvProjection.Front, 0.225f, new Vector2(0.5f, 0.53f));
        // The face's normals lean forward and up, so that light falls evenly across it instead of splitting it at the
        // nose, and a face turned from a high sun stays lit rather than going grey.
        var face = shaped with { Normals = [.. shaped.Normals.Select(FaceNormal)] };
        var builder = new MeshBuilder().Push(SkullCentre).Add(face);
        // The ears take the face texture's plain corner, which is skin.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            builder.Push(new Vector3(side * 0.1f, -0.012f, -0.006f), Quaternion.Euler(0f, side * 20f, 0f))
                .Ellipsoid(new Vector3(0.014f, 0.026f, 0.018f), 6, 4).Pop();
        }
        var head = builder.Pop().ToMesh("head");
        return head with { Slots = [[], head.Slots[0]] };
    });

    private static Vector3 FaceNormal(Vector3 n)
    {
        var front = 0.85f * Maths.SmoothStep(0f, 0.5f, n.Z);
        return Vector3.Normalize(Vector3.Lerp(n, new Vector3(0f, 0.8f, 0.6f), front));
    }

    /// <summary>Draws the lower half of the head in towards a small chin a little forward, and flattens the back.</summary>
    private static Vector3 ChinIn(Vector3 p)
    {
        var low = Maths.SmoothStep(-0.02f, -SkullRadii.Y, p.Y);
        var narrow = 1f - 0.22f * low * low;
        var forward = p.Z > 0f ? 1f - 0.1f * low : 1f - 0.3f * low;
        // The jaw rises a little, so the chin is small and round rather than long.
        return new Vector3(p.X * narrow, p.Y + 0.012f * low * low, p.Z * forward + 0.01f * low);
    }
}
