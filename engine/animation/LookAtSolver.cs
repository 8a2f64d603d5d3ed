namespace Tolvane.Engine.Animation;

/// <summary>How a look-at is shared out: the whole, and the parts the spine, head and eyes take.</summary>
internal readonly record struct LookWeights(float Weight, float Body, float Head, float Eyes, float Clamp);

/// <summary>Turns the spine, neck, head and eyes towards a point, each taking its share of the turn.</summary>
internal static class LookAtSolver
{
    /// <summary>How far from the body's forward a look may turn at full clamp; at no clamp it turns all the way round.</summary>
    public const float ClampedLimit = 90f;

    /// <summary>The neck takes this much of the head's turn first, so that the head does not swivel on a stiff neck.</summary>
    private const float NeckShare = 0.5f;

    /// <param name="lookAxis">The direction the head faces, in the head's own space.</param>
    /// <param name="bodyForward">The body's forward in world space, from which the clamp is measured.</param>
    public static void Turn(HumanBones bones, Vector3 lookAxis, Vector3 bodyForward, Vector3 point, in LookWeights weights)
    {
        if (weights.Weight <= 0f) return;
        var head = bones.Head;
        var direction = Clamped((point - head.Position).Normalized, bodyForward, weights.Clamp);
        if (direction == Vector3.Zero) return;

        var spineShare = bones.Spine.Count == 0 ? 0f : Maths.Clamp01(weights.Body) / bones.Spine.Count;
        for (var i = 0; i < bones.Spine.Count; i++)
        {
            TurnPart(bones.Spine[i], head, lookAxis, direction, spineShare * weights.Weight);
        }
        var headShare = Maths.Clamp01(weights.Head) * weights.Weight;
        if (bones.Neck is { } neck) TurnPart(neck, head, lookAxis, direction, headShare * NeckShare);
        TurnPart(head, head, lookAxis, direction, headShare);
        for (var i = 0; i < bones.Eyes.Count; i++)
        {
            var eye = bones.Eyes[i];
            var eyeDirection = Clamped((point - eye.Position).Normalized, bodyForward, weights.Clamp);
            TurnPart(eye, eye, lookAxis, eyeDirection, Maths.Clamp01(weights.Eyes) * weights.Weight);
        }
    }

    /// <summary>Turns one bone by a share of what the looking bone still lacks.</summary>
    private static void TurnPart(Node bone, Node looker, Vector3 lookAxis, Vector3 direction, float share)
    {
        if (share <= 0f) return;
        var facing = looker.Rotation * lookAxis;
        var turn = Quaternion.Slerp(Quaternion.Identity, Quaternion.Between(facing, direction), Maths.Clamp01(share));
        bone.Rotation = turn * bone.Rotation;
    }

    private static Vector3 Clamped(Vector3 direction, Vector3 bodyForward, float clamp)
    {
        var limit = Maths.Lerp(180f, ClampedLimit, clamp);
        var angle = bodyForward.AngleTo(direction);
        return angle <= limit || angle < Maths.Tiny ? direction : Maths.Slerp(bodyForward, direction, limit / angle).Normalized;
    }
}
