using Tolvane.Engine.Animation;

namespace Tolvane.School.Content.People;

/// <summary>A motion as key poses at times, for every rig alike; keys ease into each other.</summary>
public sealed record MotionScript(string Name, float Length, bool Loops, (float Time, BodyPose Pose)[] Keys)
{
    /// <summary>The clip of this motion for one rig, made once and shared.</summary>
    public AnimationClip ClipFor(RigKind rig) => Tolvane.Engine.Modelling.ModelCache.Get($"clip {Name} {rig}", () =>
    {
        var clip = new AnimationClip(Name) { Loops = Loops, Length = Length };
        foreach (var (time, pose) in Keys) pose.KeyInto(clip, time, rig);
        return clip;
    });
}

/// <summary>The leg's geometry, for placing feet: the thigh and shin lengths and the hip's height in the modelled pose.</summary>
public static class Legs
{
    public static readonly float Thigh = BodyPlan.Joint(BodyBone.LeftUpLeg).Y - BodyPlan.Joint(BodyBone.LeftLeg).Y;
    public static readonly float Shin = BodyPlan.Joint(BodyBone.LeftLeg).Y - BodyPlan.Joint(BodyBone.LeftFoot).Y;
    public static readonly float HipHeight = BodyPlan.Joint(BodyBone.LeftUpLeg).Y;
    public static readonly float AnkleHeight = BodyPlan.Joint(BodyBone.LeftFoot).Y;

    /// <summary>
    /// The thigh's and knee's turns about x that put the ankle <paramref name="forward"/> ahead of the hip and
    /// <paramref name="drop"/> below it, by the law of cosines; the foot is turned back to stay level.
    /// </summary>
    public static (float Thigh, float Knee, float Foot) Reach(float forward, float drop)
    {
        var reach = MathF.Min(MathF.Sqrt(forward * forward + drop * drop), Thigh + Shin - 1e-4f);
        var towardsFoot = MathF.Atan2(forward, drop);
        var atHip = MathF.Acos(Math.Clamp((Thigh * Thigh + reach * reach - Shin * Shin) / (2f * Thigh * reach), -1f, 1f));
        var atKnee = MathF.Acos(Math.Clamp((Thigh * Thigh + Shin * Shin - reach * reach) / (2f * Thigh * Shin), -1f, 1f));
        var thigh = -(towardsFoot + atHip) * Maths.ToDegrees;
        var knee = (MathF.PI - atKnee) * Maths.ToDegrees;
        return (thigh, knee, -thigh - knee);
    }

    /// <summary>Sets one leg of a pose so that its ankle lies where it is asked, relative to the hip joint.</summary>
    public static BodyPose Place(this BodyPose pose, float side, float forward, float drop)
    {
        var (thigh, knee, foot) = Reach(forward, drop);
        var (up, leg, ankle) = side < 0f ? (BodyBone.LeftUpLeg, BodyBone.LeftLeg, BodyBone.LeftFoot) : (BodyBone.RightUpLeg, BodyBone.RightLeg, BodyBone.RightFoot);
        pose[up] = new Vector3(thigh, 0f, 0f);
        pose[leg] = new Vector3(knee, 0f, 0f);
        pose[ankle] = new Vector3(foot, 0f, 0f);
        return pose;
    }
}
