/*
 * Pins down the conventions of the vector, rotation and interpolation code: which way positive
 * angles turn, the order in which Euler angles apply, and what happens at zero length or with
 * factors outside 0 to 1. Rotations are compared by the angle between them and vectors within a
 * small tolerance, because the results carry rounding errors. Only the LookAt check needs a scene
 * and therefore a host.
 */
namespace Tolvane.Engine.Tests.Core;

public sealed class MathsTests
{
    /// <summary>
    /// Each row holds a label for the failure message, the angles in degrees, a direction and what
    /// it must become. With 90 on all three axes, roll takes up to left, pitch leaves left alone
    /// because it turns about that axis, and yaw takes left to forward.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, Vector3> Turns => new()
    {
        { "yaw +90 turns forward to the right", new(0, 90, 0), Vector3.Forward, Vector3.Right },
        { "pitch +90 noses down", new(90, 0, 0), Vector3.Forward, Vector3.Down },
        { "roll +90 turns right to up", new(0, 0, 90), Vector3.Right, Vector3.Up },
        { "roll before pitch before yaw", new(90, 90, 90), Vector3.Up, Vector3.Forward },
        { "yaw -90 turns forward to the left", new(0, -90, 0), Vector3.Forward, Vector3.Left },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void Euler_angles_turn_left_handed_space_as_the_games_expect(string turn, Vector3 angles, Vector3 from, Vector3 to)
    {
        var turned = Quaternion.Euler(angles) * from;

        Assert.True(turned.IsNear(to, 1e-5f), $"{turn}: {turned}");
    }

    /// <summary>
    /// The second row lies outside the range to be read back: -30, 370, 0 is the same turn as 330,
    /// 10, 0.
    /// </summary>
    [Theory]
    [InlineData(10f, 20f, 30f)]
    [InlineData(-30f, 370f, 0f)]
    [InlineData(80f, 200f, 300f)]
    public void Euler_angles_apply_z_then_x_then_y_and_read_back_within_0_to_360(float x, float y, float z)
    {
        var rotation = Quaternion.Euler(x, y, z);
        // In a product the right-hand rotation applies first, so this turns about z, then x, then
        // y.
        var composed = Quaternion.Euler(0, y, 0) * Quaternion.Euler(x, 0, 0) * Quaternion.Euler(0, 0, z);
        var angles = rotation.Angles;

        Assert.True(rotation.AngleTo(composed) < 0.01f);
        Assert.All(new[] { angles.X, angles.Y, angles.Z }, angle => Assert.InRange(angle, 0f, 359.9999f));
        // Compared as rotations and not number by number, because different sets of angles can
        // describe the same turn.
        Assert.True(Quaternion.Euler(angles).AngleTo(rotation) < 0.01f, $"{angles}");
    }

    /// <summary>A pose in a failed check or a log line prints its two parts and nothing made from them.</summary>
    [Fact]
    public void A_pose_prints_its_position_and_rotation()
    {
        var text = new Pose(new Vector3(1f, 2f, 3f), Quaternion.Identity).ToString();

        Assert.Equal($"Pose {{ Position = {new Vector3(1f, 2f, 3f)}, Rotation = {Quaternion.Identity} }}", text);
    }

    [Fact]
    public void Zero_vectors_and_factors_out_of_range_do_no_harm()
    {
        using var host = new HeadlessHost();
        var node = Scene.Add(new Node("Looker") { LocalAngles = new(0, 45, 0), LocalPosition = new(1, 2, 3) });
        // The target is the node's own position, so there is no direction to face, and the 45
        // degree yaw must survive.
        node.LookAt(node.Position);

        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized);
        Assert.Equal(Vector2.Zero, Vector2.Zero.Normalized);
        Assert.Equal(Quaternion.Identity, Quaternion.Facing(Vector3.Zero));
        Assert.Equal(new Vector3(0, 45, 0), node.LocalAngles);
        // Factors are held within 0 to 1: 2 gives the end and -1 gives the start.
        Assert.Equal((10f, 0f), (Maths.Lerp(0f, 10f, 2f), Maths.Lerp(0f, 10f, -1f)));
        Assert.Equal(new Vector3(4, 0, 0), Maths.Lerp(Vector3.Zero, new Vector3(4, 0, 0), 7f));
        Assert.True(Maths.Slerp(Quaternion.Identity, Quaternion.Euler(0, 90, 0), 3f).AngleTo(Quaternion.Euler(0, 90, 0)) < 0.01f);
    }

    /// <summary>
    /// For ends of length 2 at right angles, halfway keeps length 2 at 45 degrees, which is
    /// 1.4142135 on each axis. A zero start has no direction, so half of (0, 0, 2) is simply (0, 0,
    /// 1). The last row's factor of 2 stops at the end vector.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, 3f, 0f, 0f, 0.5f, 2f, 0f, 0f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 2f, 0.5f, 0f, 0f, 1f)]
    [InlineData(2f, 0f, 0f, 0f, 0f, 2f, 0.5f, 1.4142135f, 0f, 1.4142135f)]
    [InlineData(1f, 0f, 0f, 0f, 0f, 3f, 2f, 0f, 0f, 3f)]
    public void Vector_slerp_blends_direction_and_length_and_runs_straight_for_zero_or_parallel_ends(
        float ax, float ay, float az, float bx, float by, float bz, float t, float ex, float ey, float ez)
    {
        var blended = Maths.Slerp(new Vector3(ax, ay, az), new Vector3(bx, by, bz), t);

        Assert.True(blended.IsNear(new Vector3(ex, ey, ez), 1e-4f), $"{blended}");
    }

    /// <summary>
    /// From 350 to 10 is 20 forward, not 340 back. Exactly half a turn could go either way and must
    /// give -180, and the two whole turns in 720 count for nothing.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, 20f)]
    [InlineData(10f, 350f, -20f)]
    [InlineData(0f, 180f, -180f)]
    [InlineData(720f, 90f, 90f)]
    public void Angles_between_take_the_short_way(float from, float to, float turn)
    {
        Assert.Equal(turn, Maths.AngleBetween(from, to), 0.0001f);
        // Both sides are wrapped so that whole turns between them do not matter.
        Assert.Equal(Maths.Wrap(from + turn / 2f, 360f), Maths.Wrap(Maths.LerpAngle(from, to, 0.5f), 360f), 0.0001f);
    }
}
