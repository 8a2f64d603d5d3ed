using Tolvane.Engine.Animation;

namespace Tolvane.Demos;

public static partial class AnimationShowcase
{
    /// <summary>Metres a second; the figure's node moves at this speed while the clip walks in place.</summary>
    private const float WalkSpeed = 0.85f;

    private const float Cycle = 1f;

    /// <summary>The share of a cycle that each foot spends on the ground.</summary>
    private const float Stance = 0.6f;

    private const float StepLift = 0.08f;
    private const float HipJointHeight = 0.82f;
    private const float Bob = 0.02f;
    private const float ArmSwing = 18f;
    private const int KeysPerCycle = 24;

    /// <summary>
    /// A walk in place, keyed from where the feet must be: a foot on the ground slides back under the body at exactly the
    /// walking speed, so that while the node moves forward it stands still on the ground. The angles of each leg come from
    /// the foot's place by the law of cosines, the hips bob twice a cycle, and the arms swing against the legs.
    /// </summary>
    private static AnimationClip Walk()
    {
        var clip = new AnimationClip("walk") { Loops = true, Length = Cycle };
        for (var key = 0; key <= KeysPerCycle; key++)
        {
            var time = Cycle * key / KeysPerCycle;
            var phase = time / Cycle;
            clip.Pose(time, bones =>
            {
                // Highest over a planted foot, lowest as the weight passes from one foot to the other.
                var hipHeight = HipJointHeight + Bob * MathF.Cos(4f * MathF.PI * (phase - Stance / 2f));
                bones["Hips"].Position = new Vector3(0f, hipHeight + 0.05f, 0f);
                bones["Hips/Spine"].Angles = new Vector3(0f, 6f * MathF.Sin(2f * MathF.PI * phase), 0f);
                foreach (var (side, offset) in new[] { ("Left", 0f), ("Right", 0.5f) })
                {
                    var (forward, lift) = FootPlace(Maths.Wrap(phase + offset, 1f));
                    var (thigh, knee) = LegAngles(forward, hipHeight - AnkleHeight - lift);
                    bones[$"Hips/{side}UpLeg"].Angles = new Vector3(thigh, 0f, 0f);
                    bones[$"Hips/{side}UpLeg/{side}Leg"].Angles = new Vector3(knee, 0f, 0f);
                    bones[$"Hips/{side}UpLeg/{side}Leg/{side}Foot"].Angles = new Vector3(-thigh - knee, 0f, 0f);

                    // An arm swings forward as the other side's foot does.
                    var swing = -ArmSwing * forward / (WalkSpeed * Cycle * Stance / 2f);
                    var hang = side == "Left" ? 80f : -80f;
                    bones[$"Hips/Spine/Spine1/{(side == "Left" ? "Right" : "Left")}Arm"].Angles = new Vector3(swing, 0f, -hang);
                }
            });
        }
        return clip;
    }

    /// <summary>Where a foot is at a point of its own cycle, ahead of the hip and above the ground.</summary>
    private static (float Forward, float Lift) FootPlace(float phase)
    {
        var reach = WalkSpeed * Cycle * Stance / 2f;
        if (phase < Stance) return (reach - 2f * reach * phase / Stance, 0f);
        var swing = (phase - Stance) / (1f - Stance);
        var eased = swing * swing * (3f - 2f * swing);
        return (-reach + 2f * reach * eased, StepLift * MathF.Sin(MathF.PI * swing));
    }

    /// <summary>
    /// The thigh's and knee's turns about x that put the ankle <paramref name="forward"/> ahead of the hip and
    /// <paramref name="drop"/> below it.
    /// </summary>
    private static (float Thigh, float Knee) LegAngles(float forward, float drop)
    {
        var reach = MathF.Min(MathF.Sqrt(forward * forward + drop * drop), Thigh + Shin - 1e-4f);
        var towardsFoot = MathF.Atan2(forward, drop);
        var atHip = MathF.Acos((Thigh * Thigh + reach * reach - Shin * Shin) / (2f * Thigh * reach));
        var atKnee = MathF.Acos((Thigh * Thigh + Shin * Shin - reach * reach) / (2f * Thigh * Shin));
        // A turn of +x swings a hanging bone backwards, so the thigh turns by minus its forward swing; the knee bends back.
        return (-(towardsFoot + atHip) * Maths.ToDegrees, (MathF.PI - atKnee) * Maths.ToDegrees);
    }
}
