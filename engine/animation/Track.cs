using Tolvane.Engine.Rendering;

namespace Tolvane.Engine.Animation;

/// <summary>What a track of a clip moves on its node.</summary>
internal enum Channel
{
    Position,
    Rotation,
    Scale,
    Active,
    Colour,
    BlendShape,
    Float,
    Sprite,
}

/// <summary>The keys of one channel of one node, found by its path below the animated node.</summary>
internal sealed class Track(string path, Channel channel, string key, AnimatedProperty? property)
{
    public string Path { get; } = path;

    public Channel Channel { get; } = channel;

    /// <summary>The blend shape's or the property's name; empty for the others.</summary>
    public string Key { get; } = key;

    public AnimatedProperty? Property { get; } = property;

    public Curve Curve { get; } = new();

    /// <summary>Sprite keys, which always step.</summary>
    public List<(float Time, Sprite? Sprite)> Sprites { get; } = [];

    public bool IsTransform => Channel <= Channel.Scale;

    /// <summary>Whether blending picks one source's value rather than mixing them.</summary>
    public bool IsDiscrete => Channel is Channel.Active or Channel.Sprite;

    public float LastTime => Channel == Channel.Sprite ? (Sprites.Count == 0 ? 0f : Sprites[^1].Time) : Curve.LastTime;

    public Sprite? SpriteAt(float time)
    {
        Sprite? shown = Sprites.Count == 0 ? null : Sprites[0].Sprite;
        for (var i = 1; i < Sprites.Count && Sprites[i].Time <= time; i++) shown = Sprites[i].Sprite;
        return shown;
    }
}

/// <summary>A float that clips can key, written to the animated node through a setter of your own.</summary>
public sealed record AnimatedProperty(string Name, Action<Node, float> Write);

/// <summary>Takes blend-shape weights that clips key, 0 to 100. Implement it on a component of the animated node.</summary>
public interface IBlendShapeWeights
{
    void SetBlendShapeWeight(string shape, float weight);
}
