namespace Tolvane.Demos;

/// <summary>The numbered face shapes of a rig's model, each weighted 0 to 100, for the face presets to set.</summary>
public sealed class BlendShapeWeights : Component
{
    public const int Count = 33;

    public float[] Weights { get; } = new float[Count];

    public void Set(int shape, float weight) => Weights[shape] = Math.Clamp(weight, 0f, 100f);
}
