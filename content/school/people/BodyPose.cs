using Tolvane.Engine.Animation;

namespace Tolvane.School.Content.People;

/// <summary>
/// A key pose written once for all rigs: turns of bones in the model's own axes (x right, y up, z forward) away from
/// the modelled pose, and how far the hips move. <see cref="KeyInto"/> turns it into each rig's local rotations.
/// Euler degrees: +x pitches forward (a hanging limb swings back), +y turns right, +z rolls x towards y.
/// </summary>
public sealed class BodyPose
{
    private readonly Dictionary<BodyBone, Vector3> turns = [];

    /// <summary>How far the hips move from where they stand in the modelled pose.</summary>
    public Vector3 HipShift { get; set; }

    /// <summary>A turn of the whole body about the hips, applied before the hips' own.</summary>
    public Vector3 BodyTurn { get; set; }

    public Vector3 this[BodyBone bone]
    {
        get => turns.GetValueOrDefault(bone);
        set => turns[bone] = value;
    }

    public BodyPose Set(BodyBone bone, Vector3 turn)
    {
        turns[bone] = turn;
        return this;
    }

    public BodyPose Copy()
    {
        var copy = new BodyPose { HipShift = HipShift, BodyTurn = BodyTurn };
        foreach (var (bone, turn) in turns) copy.turns[bone] = turn;
        return copy;
    }

    /// <summary>
    /// Keys every bone at a time for one rig. A turn D in the model's axes becomes the local rotation
    /// rest-local * (R⁻¹ D R), R being the bone's turn in the modelled pose, so that the same pose looks the same on each rig.
    /// </summary>
    public void KeyInto(AnimationClip clip, float time, RigKind rig)
    {
        var skeleton = BodyPlan.Skeleton(rig);
        for (var i = 0; i < BodyPlan.Count; i++)
        {
            var bone = (BodyBone)i;
            var rest = skeleton.LocalRest(i);
            var model = BodyPlan.RestRotation(bone, rig);
            var turn = Quaternion.Euler(this[bone]);
            if (bone == BodyBone.Hips) turn = Quaternion.Euler(BodyTurn) * turn;
            var local = rest.Rotation * (model.Inverted * turn * model);
            var path = BodyPlan.PathOf(bone, rig);
            clip.Rotation(path, time, local);
            if (bone == BodyBone.Hips) clip.Position(path, time, rest.Position + HipShift);
        }
    }
}
