namespace Tolvane.Engine.Animation;

/// <summary>What a state plays: a clip, or a blend tree of motions weighted by parameters.</summary>
public abstract class Motion
{
    /// <summary>Adds the clips it plays, with weights that add up to <paramref name="weight"/>.</summary>
    internal virtual void Gather(Parameters parameters, float weight, List<WeightedClip> clips)
    {
        if (weight > 0f && this is AnimationClip clip) clips.Add(new WeightedClip(clip, weight));
    }
}

/// <summary>A clip and its share of a blend.</summary>
internal readonly record struct WeightedClip(AnimationClip Clip, float Weight);

/// <summary>Blends motions placed along one float parameter; between two thresholds the nearer weighs more.</summary>
public sealed class BlendTree1D(string parameter, params (float Threshold, Motion Motion)[] children) : Motion
{
    private readonly (float Threshold, Motion Motion)[] children = [.. children.OrderBy(child => child.Threshold)];

    public string Parameter { get; } = parameter;

    internal IEnumerable<Motion> Children => children.Select(child => child.Motion);

    internal override void Gather(Parameters parameters, float weight, List<WeightedClip> clips)
    {
        if (children.Length == 0 || weight <= 0f) return;
        var value = parameters.GetFloat(Parameter);
        if (value <= children[0].Threshold)
        {
            children[0].Motion.Gather(parameters, weight, clips);
            return;
        }
        for (var i = 1; i < children.Length; i++)
        {
            if (value > children[i].Threshold) continue;
            var t = Maths.InverseLerp(children[i - 1].Threshold, children[i].Threshold, value);
            children[i - 1].Motion.Gather(parameters, weight * (1f - t), clips);
            children[i].Motion.Gather(parameters, weight * t, clips);
            return;
        }
        children[^1].Motion.Gather(parameters, weight, clips);
    }
}

/// <summary>
/// Blends motions placed on a plane of two float parameters. Each weighs by the inverse square of its distance to the
/// point the parameters give, so the motion placed right on it plays alone.
/// </summary>
public sealed class BlendTree2D(string parameterX, string parameterY, params (Vector2 Position, Motion Motion)[] children)
    : Motion
{
    private readonly (Vector2 Position, Motion Motion)[] children = children;

    public string ParameterX { get; } = parameterX;

    public string ParameterY { get; } = parameterY;

    internal IEnumerable<Motion> Children => children.Select(child => child.Motion);

    internal override void Gather(Parameters parameters, float weight, List<WeightedClip> clips)
    {
        if (children.Length == 0 || weight <= 0f) return;
        var point = new Vector2(parameters.GetFloat(ParameterX), parameters.GetFloat(ParameterY));
        var total = 0f;
        foreach (var (position, motion) in children)
        {
            var distance = Vector2.DistanceSquared(position, point);
            if (distance < Maths.Tiny * Maths.Tiny)
            {
                motion.Gather(parameters, weight, clips);
                return;
            }
            total += 1f / distance;
        }
        foreach (var (position, motion) in children)
        {
            motion.Gather(parameters, weight / (Vector2.DistanceSquared(position, point) * total), clips);
        }
    }
}
