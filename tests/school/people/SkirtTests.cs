using Tolvane.Engine.Animation;
using Tolvane.Engine.Rendering;
using Tolvane.School.Content.People;

namespace Tolvane.School.Tests.People;

/// <summary>
/// A skirt stays over the thighs in every clip that raises a knee: no point of the cloth, skinned as the renderer skins
/// it, comes inside either thigh, so no knee can come through it.
/// </summary>
public sealed class SkirtTests
{
    /// <summary>How far round a thigh's line its flesh reaches, from its middle to the knee.</summary>
    private const float Thigh = 0.06f;

    [Theory]
    [InlineData("Kick")]
    [InlineData("Kick2")]
    [InlineData("Run")]
    [InlineData("Walk")]
    [InlineData("Tobibako")]
    [InlineData("CrouchWalk")]
    public void NoThighComesThroughTheSkirt(string motion)
    {
        using var host = new HeadlessHost();
        var (root, bones) = PersonModel.Make("girl", "girl_body", Cast.Girl, RigKind.Standard);
        var animator = root.Add(PersonController.Animator(RigKind.Standard, always: true));
        Scene.Add(root);
        host.Step();
        var body = root.Require("girl_body").Require<SkinnedMeshRenderer>();
        var skirt = SkirtVertices(body.Mesh!);
        Assert.NotEmpty(skirt);
        for (var time = 0f; time < 1f; time += 0.125f)
        {
            animator.Play(motion, 0, time);
            animator.Speed = 0f;
            host.Step();
            foreach (var leg in new[] { BodyBone.LeftUpLeg, BodyBone.RightUpLeg })
            {
                // From a third of the way down, clear of the fold at the hip, to the knee.
                var (knee, hip) = (bones[(int)leg + 1].Position, bones[(int)leg].Position);
                hip = Vector3.Lerp(hip, knee, 0.3f);
                var nearest = skirt.Min(i => DistanceToSegment(Skinned(body, i), hip, knee));
                Assert.True(nearest > Thigh, $"{motion} at {time:P0}: the skirt comes {nearest:F3} m from the {leg}'s line");
            }
        }
    }

    private static int[] SkirtVertices(Mesh mesh) => [.. Enumerable.Range(0, mesh.Skin.Length).Where(i => mesh.Skin[i].Bone1 is var panel && (panel == SkirtDrape.FrontBone || panel == SkirtDrape.BackBone))];

    private static Vector3 Skinned(SkinnedMeshRenderer body, int vertex)
    {
        var (mesh, weights) = (body.Mesh!, body.Mesh!.Skin[vertex]);
        ReadOnlySpan<(byte Bone, float Weight)> parts =
            [(weights.Bone0, weights.Weights.X), (weights.Bone1, weights.Weights.Y), (weights.Bone2, weights.Weights.Z), (weights.Bone3, weights.Weights.W)];
        var at = Vector3.Zero;
        foreach (var (bone, weight) in parts) at += weight * Vector3.Transform(mesh.Positions[vertex], mesh.BindPoses[bone] * body.Bones[bone].WorldMatrix);
        return at;
    }

    private static float DistanceToSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        var along = to - from;
        var t = Maths.Clamp01(Vector3.Dot(point - from, along) / along.LengthSquared());
        return (from + along * t).DistanceTo(point);
    }
}
