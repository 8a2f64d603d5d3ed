/*
 * Measures the people PersonModel builds: triangle counts, hair outlines, the directions of bones
 * and where worn things land. Those tests take the model straight from Make, whose bone array is
 * indexed by BodyBone cast to int. The walking and sitting tests instead spawn a template, let its
 * animator run into the wanted state and read joint positions, finding each bone by the path
 * BodyPlan gives for the rig. The limits are in world units, so a change to proportions, clips or
 * offsets may need them looked at again.
 */
using Tolvane.Engine.Animation;
using Tolvane.Engine.Rendering;
using Tolvane.School.Content;
using Tolvane.School.Content.People;

namespace Tolvane.School.Tests.People;

public sealed class PersonModelTests
{
    /// <summary>
    /// Names of static properties on Cast, turned into looks by LookOf. As they are plain strings,
    /// renaming a property breaks the tests when they run, not when they compile.
    /// </summary>
    public static TheoryData<string> Roles => new() { "Girl", "SecondGirl", "Boy", "PupilAsMaid", "PupilAsOfficer", "Officer", "Maid", "ZombieMan", "ZombieWoman", "Ghost", "Mob" };

    /// <summary>
    /// GetProperty gives null for a name that Cast does not have, and the call then throws, so a
    /// wrong role fails its test instead of being skipped.
    /// </summary>
    private static PersonLook LookOf(string role) => (PersonLook)typeof(Cast).GetProperty(role)!.GetValue(null)!;

    /// <summary>Body and hair together stay near the budget up close and within it far away.</summary>
    [Theory]
    [MemberData(nameof(Roles))]
    public void PeopleKeepToTheirTriangleBudgets(string role)
    {
        using var host = new HeadlessHost();
        var (root, _) = PersonModel.Make("person", "person_body", LookOf(role), RigKind.Standard);
        var renderers = root.GetAllBelow<MeshRenderer>(includeHidden: true);
        Assert.InRange(renderers.Sum(renderer => renderer.Mesh!.TriangleCount), 2500, 4000);
        // A renderer without a reduced mesh throws here, so each part of a person must have one.
        Assert.InRange(renderers.Sum(renderer => renderer.ReducedMesh!.TriangleCount), 200, 800);
        var body = root.Require("person_body").Require<SkinnedMeshRenderer>();
        // Changing to the reduced body must not change the number of slots. Only the count is
        // compared, not what each slot holds.
        Assert.Equal(body.Mesh!.Slots.Length, body.ReducedMesh!.Slots.Length);
    }

    /// <summary>Every hairstyle's outline, seen from the front and the side, differs from every other's.</summary>
    [Fact]
    public void NoTwoHairstylesShareASilhouette()
    {
        using var host = new HeadlessHost();
        var outlines = HairStyle.All.Select((_, style) => Silhouette(style)).ToArray();
        // Pairs that are too alike are gathered first and reported together, so one run names them
        // all.
        List<string> alike = [];
        for (var a = 0; a < outlines.Length; a++)
        {
            // Starting at a + 1 compares each pair once and never a style with itself.
            for (var b = a + 1; b < outlines.Length; b++)
            {
                // Counts the cells filled in one outline and not in the other, out of 1152 in both
                // views; fewer than 12 makes the two styles alike.
                var differing = outlines[a].Zip(outlines[b]).Count(pair => pair.First != pair.Second);
                if (differing < 12) alike.Add($"{HairStyle.All[a].Name} and {HairStyle.All[b].Name} ({differing})");
            }
        }
        Assert.True(alike.Count == 0, string.Join("; ", alike));
    }

    /// <summary>Which cells of a coarse grid, in front and at the side, the hair's vertices fall in.</summary>
    private static bool[] Silhouette(int style)
    {
        // Only the hairstyle differs from one call to the next, so a difference between grids
        // comes from the hair. Single below throws unless exactly one renderer's node has a name
        // starting with "Hair".
        var (root, _) = PersonModel.Make("person", "person_body", Cast.Girl with { HairStyle = style }, RigKind.Standard);
        var hair = root.GetAllBelow<MeshRenderer>(includeHidden: true).Single(renderer => renderer.Node.Name.StartsWith("Hair", StringComparison.Ordinal)).Mesh!;
        const int cells = 24;
        // Two views in one array: the first 576 cells are the front, the next 576 the side.
        var grid = new bool[2 * cells * cells];
        foreach (var p in hair.Positions)
        {
            // Row 0 is at the top, at a height of 0.3, and the rows go down to -0.6. A vertex at
            // (0.06, 0.1, -0.11) falls in row 5, across 14 and depth 7, so it fills cells 5 * 24 +
            // 14 = 134 and 576 + 5 * 24 + 7 = 703. Clamping puts vertices outside the range into
            // the edge cells.
            var row = Math.Clamp((int)((0.3f - p.Y) / 0.9f * cells), 0, cells - 1);
            var across = Math.Clamp((int)((p.X + 0.3f) / 0.6f * cells), 0, cells - 1);
            var depth = Math.Clamp((int)((p.Z + 0.3f) / 0.6f * cells), 0, cells - 1);
            grid[row * cells + across] = true;
            grid[cells * cells + row * cells + depth] = true;
        }
        return grid;
    }

    /// <summary>
    /// Walking at the speed the clip is keyed for, a foot on the ground stays where it was put down, and the hips bob.
    /// </summary>
    [Fact]
    public void AWalkingFootDoesNotSkate()
    {
        using var host = new HeadlessHost(SchoolGame.CreateCatalog());
        var root = Template.Load("Tolvane/girl_noRag")!.Spawn();
        var animator = root.Require<Animator>();
        animator.AnimateWhenUnseen = true;
        // Set before the one-second wait, so the fade into "Walk" is over when measuring begins.
        animator.SetFloat("speed", Motions.WalkSpeed);
        host.StepSeconds(1f);
        var feet = new[] { root.Find(BodyPlan.PathOf(BodyBone.LeftFoot, RigKind.Standard))!, root.Find(BodyPlan.PathOf(BodyBone.RightFoot, RigKind.Standard))! };
        var hips = root.Find(BodyPlan.PathOf(BodyBone.Hips, RigKind.Standard))!;
        var (previous, lowest, highest) = (feet.Select(foot => foot.Position).ToArray(), float.MaxValue, float.MinValue);
        var planted = 0;
        for (var frame = 0; frame < 120; frame++)
        {
            // The test carries the root forward itself, a sixtieth of a second's walk for each
            // step. A planted foot must move back within the body by the same amount, or it slides
            // in the world.
            root.Position += new Vector3(0f, 0f, Motions.WalkSpeed / 60f);
            host.Step();
            Assert.True(animator.IsInState("Walk"));
            for (var side = 0; side < 2; side++)
            {
                var now = feet[side].Position;
                // A foot counts as planted when it is low in this frame and in the one before,
                // which leaves out the frame in which it comes down.
                if (now.Y < Legs.AnkleHeight + 0.01f && previous[side].Y < Legs.AnkleHeight + 0.01f)
                {
                    planted++;
                    Assert.True(Vector3.Distance(now, previous[side]) < 0.004f, $"A planted foot slid {Vector3.Distance(now, previous[side]):F4} m in a frame.");
                }
                // Kept up to date for raised feet too; otherwise the first planted frame would be
                // measured against an old position.
                previous[side] = now;
            }
            (lowest, highest) = (MathF.Min(lowest, hips.Position.Y), MathF.Max(highest, hips.Position.Y));
        }
        // Guards against passing with nothing checked: of 240 foot frames, more than 80 must have
        // reached the sliding test.
        Assert.True(planted > 80, $"Only {planted} planted foot frames.");
        Assert.InRange(highest - lowest, 0.01f, 0.06f);
    }

    /// <summary>Seated, the thighs rest on a seat 0.45 high and the feet on the floor, in front of the seat.</summary>
    [Theory]
    [InlineData("Tolvane/girl_noRag", RigKind.Standard)]
    [InlineData("Tolvane/zombieWoman_noRag", RigKind.Second)]
    public void SeatedPeopleSitOnTheSeat(string template, RigKind rig)
    {
        using var host = new HeadlessHost(SchoolGame.CreateCatalog());
        var root = Template.Load(template)!.Spawn();
        var animator = root.Require<Animator>();
        animator.AnimateWhenUnseen = true;
        animator.SetBool("SitDown", true);
        host.StepSeconds(1f);
        Assert.True(animator.IsInState("SitDown"));
        var thigh = root.Find(BodyPlan.PathOf(BodyBone.LeftUpLeg, rig))!.Position;
        var knee = root.Find(BodyPlan.PathOf(BodyBone.LeftLeg, rig))!.Position;
        var ankle = root.Find(BodyPlan.PathOf(BodyBone.LeftFoot, rig))!.Position;
        // With 0.065 taken off, the thigh joint itself must lie between 0.495 and 0.545, just
        // above the seat.
        Assert.InRange(thigh.Y - 0.065f, 0.43f, 0.48f);
        Assert.InRange(knee.Y, 0.42f, 0.53f);
        Assert.InRange(ankle.Y, Legs.AnkleHeight - 0.01f, Legs.AnkleHeight + 0.03f);
        // The knee must be well ahead of the thigh joint along +z, which a standing leg or one
        // folded backwards would not give.
        Assert.True(knee.Z - thigh.Z > 0.3f);
    }

    /// <summary>Axes the character code relies on: the standard rig's limbs, and the second rig's torso with -x up.</summary>
    [Fact]
    public void RigsPointTheirBonesAsTheCodeExpects()
    {
        using var host = new HeadlessHost();
        var (standard, bones) = PersonModel.Make("standard", "body", Cast.Girl, RigKind.Standard);
        // The bones are measured as Make leaves them, with no animator run. A dot product above
        // 0.99 between unit vectors allows about 8 degrees of error.
        Assert.True(Vector3.Dot(bones[(int)BodyBone.Spine].Rotation * Vector3.UnitY, Vector3.UnitY) > 0.99f);
        Assert.True(Vector3.Dot(bones[(int)BodyBone.LeftLeg].ToWorld(-Vector3.UnitY) - bones[(int)BodyBone.LeftLeg].Position, Vector3.Down) > 0.99f);
        var leftArm = bones[(int)BodyBone.LeftArm];
        // The way from upper arm to forearm must be the arm's own -x, the axis along which the arm
        // band's place is checked below.
        Assert.True(Vector3.Dot((bones[(int)BodyBone.LeftForeArm].Position - leftArm.Position).Normalized, leftArm.Rotation * -Vector3.UnitX) > 0.99f);
        Assert.True(Vector3.Dot(bones[(int)BodyBone.RightFoot].Rotation * Vector3.UnitZ, Vector3.UnitZ) > 0.99f);
        Assert.InRange(bones[(int)BodyBone.Head].Position.Y, 1.35f, 1.45f);
        var (_, second) = PersonModel.Make("second", "body", Cast.Maid, RigKind.Second);
        Assert.Equal("Spine1_M", second[(int)BodyBone.Spine].Name);
        Assert.True(Vector3.Dot(second[(int)BodyBone.Spine].Rotation * -Vector3.UnitX, Vector3.UnitY) > 0.99f);
        _ = standard;
    }

    /// <summary>Placed at the code's offsets, hats sit on the crown above the eyes, and the arm band rings the upper arm.</summary>
    [Fact]
    public void WornThingsSitWhereTheOffsetsPutThem()
    {
        using var host = new HeadlessHost();
        var (_, bones) = PersonModel.Make("girl", "girl_body", Cast.Girl, RigKind.Standard);
        var head = bones[(int)BodyBone.Head];
        // The top of the skull: its centre raised by its vertical radius.
        var crown = BodyPlan.SkullCentre + new Vector3(0f, BodyPlan.SkullRadii.Y, 0f);
        // Goes through the enum itself, so a new kind of headwear is tested as soon as it is
        // added. Earlier hats stay on the head, but each check reads the new hat's bounds alone.
        foreach (var kind in Enum.GetValues<Headwear>())
        {
            var hat = head.AddChild(Accessories.Headgear(kind));
            var bounds = hat.Require<MeshRenderer>().Bounds;
            Assert.True(bounds.Grown(0.015f).Contains(crown), $"{kind} misses the crown.");
            // Headphones and ear flaps come down beside the face, never in front of it.
            if (kind is not (Headwear.Headphones or Headwear.EarFlapsHat)) Assert.True(bounds.Min.Y > head.Position.Y + 0.07f, $"{kind} comes down over the eyes.");
        }
        var arm = bones[(int)BodyBone.LeftArm];
        var band = arm.AddChild(Accessories.ArmBand(1));
        band.LocalPose = Accessories.ArmBandPlace;
        var mesh = band.Require<MeshRenderer>().Mesh!;
        foreach (var point in mesh.Positions)
        {
            // From the band to the world and back into the arm's space, so the result does not
            // depend on how the arm hangs.
            var local = arm.ToLocal(band.ToWorld(point));
            // The distance from the arm's long axis, x. A point with y and z both 0.04 is about
            // 0.057 away and passes; with both 0.03 it is about 0.042 away and would lie too deep.
            Assert.InRange(MathF.Sqrt(local.Y * local.Y + local.Z * local.Z), 0.05f, 0.065f);
            Assert.InRange(local.X, -0.13f, -0.07f);
        }
    }

}
