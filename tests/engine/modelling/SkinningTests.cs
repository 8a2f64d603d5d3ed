/*
 * Tests how a Skeleton binds a mesh to bones and how its rest poses turn into matrices and scene
 * nodes. Most tests share the three-bone Arm, whose joints lie at x = 1 and x = 2, so the bones a
 * vertex should follow can be told from its x. A fan of six bones covers the limit on influences,
 * and a skeleton listed child first covers the order that CreateNodes needs.
 */
using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;
using Xunit;

namespace Tolvane.Engine.Tests.Modelling;

public sealed class SkinningTests
{
    /// <summary>An arm held out along +x: upper arm, forearm and hand, the last turned.</summary>
    private static readonly Skeleton Arm = new([
        new Bone("UpperArm", -1, new Pose(Vector3.Zero, Quaternion.Identity), new Vector3(1f, 0f, 0f), 0.1f),
        new Bone("ForeArm", 0, new Pose(new Vector3(1f, 0f, 0f), Quaternion.Identity), new Vector3(2f, 0f, 0f), 0.1f),
        new Bone("Hand", 1, new Pose(new Vector3(2f, 0f, 0f), Quaternion.Euler(0f, 0f, 30f)), new Vector3(2.3f, 0f, 0f), 0.05f),
    ]);

    [Fact]
    public void WeightsAddUpToOneAndBlendOnlyAcrossJoints()
    {
        var limb = new MeshBuilder().Tube([Vector3.Zero, new(0.5f, 0f, 0f), new(1f, 0f, 0f), new(1.5f, 0f, 0f), new(2f, 0f, 0f), new(2.3f, 0f, 0f)], 0.12f, 0.06f).ToMesh();
        var skinned = Arm.Skin(limb, blend: 0.15f);

        Assert.Equal(limb.Positions.Length, skinned.Skin.Length);
        for (var i = 0; i < skinned.Skin.Length; i++)
        {
            var (weights, x) = (skinned.Skin[i], skinned.Positions[i].X);
            Assert.Equal(1f, weights.Weights.X + weights.Weights.Y + weights.Weights.Z + weights.Weights.W, 1e-5f);
            // Code that reads only the first influences relies on this order to get the strongest
            // ones.
            Assert.True(weights.Weights.X >= weights.Weights.Y && weights.Weights.Y >= weights.Weights.Z, "weights come largest first");
            // These stretches lie at least 0.2 from the joints, beyond the blend of 0.15, so a
            // single bone must carry the full weight.
            if (x is > 0.1f and < 0.8f) Assert.Equal(SkinWeights.Of(0), weights);
            if (x is > 1.2f and < 1.8f) Assert.Equal(SkinWeights.Of(1), weights);
        }
        var elbow = Enumerable.Range(0, skinned.Skin.Length).Where(i => MathF.Abs(skinned.Positions[i].X - 1f) < 0.01f).Select(i => skinned.Skin[i]).ToArray();
        Assert.NotEmpty(elbow);
        // At the joint both bones pull about equally and either may come first, so the indices are
        // sorted before they are compared with 0 and 1.
        Assert.All(elbow, weights => Assert.True(weights.Weights.Y > 0.3f && new[] { weights.Bone0, weights.Bone1 }.Order().SequenceEqual(new byte[] { 0, 1 })));
    }

    [Fact]
    public void AtMostFourBonesShareAVertex()
    {
        // All six bones start at the origin and spread out level, 60 degrees apart. The point
        // tested is straight above the origin, 0.5 from each of them, so all six compete for four
        // places.
        var fan = new Skeleton([.. Enumerable.Range(0, 6).Select(i => new Bone($"b{i}", -1, new Pose(Vector3.Zero, Quaternion.Identity),
            Quaternion.Euler(0f, 60f * i, 0f) * new Vector3(0f, 0f, 1f + 0.01f * i), 0f))]);

        var weights = fan.WeightsAt(new Vector3(0f, 0.5f, 0f), blend: 1f);

        Assert.Equal(1f, weights.Weights.X + weights.Weights.Y + weights.Weights.Z + weights.Weights.W, 1e-5f);
        Assert.Equal(4, new[] { weights.Bone0, weights.Bone1, weights.Bone2, weights.Bone3 }.Distinct().Count());
        // A last weight above zero shows that all four places are really in use, with the total
        // still 1 after two bones were dropped.
        Assert.True(weights.Weights.W > 0f);
    }

    [Fact]
    public void BindPosesUndoTheRestPosesAndLocalRestsChainUp()
    {
        var binds = Arm.BindPoses();

        for (var i = 0; i < Arm.Bones.Length; i++)
        {
            var rest = Arm.Bones[i].Rest;
            // A bind matrix carries a vertex from the mesh's space into the bone's, so the bone's
            // own rest position must land on the origin, and its turned up axis back on y.
            Assert.Equal(Vector3.Zero, Vector3.Transform(rest.Position, binds[i]), new Vector3Comparer(1e-5f));
            Assert.Equal(Vector3.UnitY, Vector3.TransformNormal(rest.Rotation * Vector3.UnitY, binds[i]), new Vector3Comparer(1e-5f));
            // A root's local rest is already its full rest pose. Any other bone's is relative to
            // its parent, so it is multiplied on the right of the parent's rest.
            var chained = Arm.Bones[i].Parent < 0 ? Arm.LocalRest(i) : Arm.Bones[Arm.Bones[i].Parent].Rest * Arm.LocalRest(i);
            Assert.Equal(rest.Position, chained.Position, new Vector3Comparer(1e-5f));
            Assert.True(rest.Rotation.AngleTo(chained.Rotation) < 0.01f);
        }
        Assert.Equal(2, Arm.IndexOf("Hand"));
        Assert.Throws<KeyNotFoundException>(() => Arm.IndexOf("Tail"));
    }

    [Fact]
    public void NodesMadeFromTheSkeletonStandInTheRestPose()
    {
        using var host = new HeadlessHost();
        var body = Scene.Add(new Node("body") { LocalPosition = new Vector3(0f, 1f, 0f) });

        var bones = Arm.CreateNodes(body);

        Assert.Equal(["UpperArm", "ForeArm", "Hand"], bones.Select(bone => bone.Name));
        Assert.Same(bones[1], bones[2].Parent);
        for (var i = 0; i < bones.Length; i++)
        {
            // The body stands one unit up and is not turned, so positions shift by one in y while
            // rotations stay those of the rest pose.
            Assert.Equal(Arm.Bones[i].Rest.Position + Vector3.UnitY, bones[i].Position, new Vector3Comparer(1e-5f));
            Assert.True(Arm.Bones[i].Rest.Rotation.AngleTo(bones[i].Rotation) < 0.01f);
        }
        // The child at index 0 names a parent at index 1, whose node would not exist yet when the
        // child is made; parents must come earlier in the list.
        var backwards = new Skeleton([new Bone("child", 1, Pose.Identity, Vector3.UnitX, 0f), new Bone("parent", -1, Pose.Identity, Vector3.UnitY, 0f)]);
        Assert.Throws<InvalidOperationException>(() => backwards.CreateNodes(body));
    }
}
