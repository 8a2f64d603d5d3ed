namespace Tolvane.Engine.Animation;

/// <summary>Bends a limb so that its end reaches a point, analytically, in the plane of the limb's bend or of a hint.</summary>
internal static class TwoBoneSolver
{
    /// <summary>How much short of straight a limb stays, so that its bend keeps a direction.</summary>
    private const float Slack = 1e-4f;

    /// <param name="hint">A point the elbow or knee bends towards, or null to bend it the way it bends now.</param>
    public static void Reach(Limb limb, Vector3 target, Vector3? hint)
    {
        var (root, middle, end) = (limb.Upper.Position, limb.Lower.Position, limb.End.Position);
        var (upperLength, lowerLength) = (root.DistanceTo(middle), middle.DistanceTo(end));
        if (upperLength < Maths.Tiny || lowerLength < Maths.Tiny) return;

        var toTarget = target - root;
        var direction = toTarget.Normalized;
        if (direction == Vector3.Zero) return;
        var distance = Math.Clamp(
            toTarget.Length(), MathF.Abs(upperLength - lowerLength) + Slack, upperLength + lowerLength - Slack);

        var bend = BendDirection((hint ?? middle) - root, direction, middle - root);
        var cosine = Math.Clamp((upperLength * upperLength + distance * distance - lowerLength * lowerLength) /
            (2f * upperLength * distance), -1f, 1f);
        var newMiddle = root + upperLength * (direction * cosine + bend * MathF.Sqrt(1f - cosine * cosine));

        limb.Upper.Rotation = Quaternion.Between(middle - root, newMiddle - root) * limb.Upper.Rotation;
        var endNow = limb.End.Position;
        var reached = root + direction * distance;
        limb.Lower.Rotation = Quaternion.Between(endNow - newMiddle, reached - newMiddle) * limb.Lower.Rotation;
    }

    /// <summary>The unit vector across the reach towards the side the joint should bend to.</summary>
    private static Vector3 BendDirection(Vector3 towards, Vector3 reach, Vector3 fallback)
    {
        var across = towards.OnPlane(reach).Normalized;
        if (across != Vector3.Zero) return across;
        across = fallback.OnPlane(reach).Normalized;
        if (across != Vector3.Zero) return across;
        return (MathF.Abs(reach.Y) < 0.9f ? Vector3.Up : Vector3.Forward).OnPlane(reach).Normalized;
    }
}
