/*
 * Blends one non-transform property of a node across the clips and layers that key it. In each
 * frame the rig feeds a layer's samples to Add or AddDiscrete, folds them into the running value
 * with EndLayer, and finally calls Apply. The base layer has to end first, since it discards the
 * last frame's result.
 */
using Tolvane.Engine.Rendering;

namespace Tolvane.Engine.Animation;

/// <summary>A property of one node that clips key, with its blend this frame.</summary>
internal sealed class PropertySlot(Node node, Channel channel, string key, AnimatedProperty? property)
{
    private Vector4 sum;
    private float weight;
    private object? bestObject;
    private float bestValue;
    private float bestWeight;
    private Vector4 value;
    private object? objectValue;
    private bool written;

    public Node Node { get; } = node;

    public Channel Channel { get; } = channel;

    public string Key { get; } = key;

    public void Add(Vector4 sample, float sampleWeight)
    {
        sum += sample * sampleWeight;
        weight += sampleWeight;
    }

    /// <summary>A value that cannot be mixed: the heaviest source wins.</summary>
    public void AddDiscrete(object? sample, float number, float sampleWeight)
    {
        // On a tie the earlier sample stays, and a weight of zero never wins.
        if (sampleWeight <= bestWeight) return;
        (bestObject, bestValue, bestWeight) = (sample, number, sampleWeight);
    }

    public void EndLayer(bool isBase, float layerWeight)
    {
        if (isBase) written = false;
        // A discrete value can't be faded, so an upper layer replaces it whole from weight 0.5 and
        // otherwise leaves it.
        if (bestWeight > 0f && (isBase || layerWeight >= 0.5f))
        {
            (objectValue, value, written) = (bestObject, new Vector4(bestValue), true);
        }
        else if (weight > 0f)
        {
            var mean = sum / weight;
            // With 2 below, a mean of 6 and a layer weight of 0.25 give 3; with nothing below, the
            // mean counts in full.
            value = isBase || !written ? mean : Vector4.Lerp(value, mean, layerWeight);
            written = true;
        }
        (sum, weight, bestObject, bestWeight) = (Vector4.Zero, 0f, null, 0f);
    }

    public void Apply()
    {
        // A property that no layer keyed this frame keeps what the node has, not a rest value.
        if (!written || Node.IsDestroyed) return;
        switch (Channel)
        {
            case Channel.Active: Node.Shown = value.X > 0.5f; break;
            case Channel.Colour when Node.Get<SpriteRenderer>() is { } sprite: sprite.Color = new Color(value); break;
            case Channel.Sprite when Node.Get<SpriteRenderer>() is { } sprite: sprite.Sprite = objectValue as Sprite; break;
            case Channel.BlendShape: SetBlendShape(value.X); break;
            case Channel.Float: property?.Write(Node, value.X); break;
        }
    }

    private void SetBlendShape(float shapeWeight)
    {
        var components = Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IBlendShapeWeights shapes) shapes.SetBlendShapeWeight(Key, shapeWeight);
        }
    }
}
