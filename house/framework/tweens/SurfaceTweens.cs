using Tolvane.Engine.Rendering;
using Tolvane.Engine.Tweens;

namespace Tolvane.House;

/// <summary>
/// Fades its node's mesh through the material value "_Alpha". It works on the renderer's own copy of the material, taken on
/// first use, so that others that share the material keep theirs; it reads 0 without a mesh.
/// </summary>
public sealed class TweenSpriteFill : Tween<float>
{
    public Material? mMat;

    public TweenSpriteFill() => To = 1f;

    public override float Value
    {
        get => OwnMaterial?.GetFloat(Material.AlphaName) ?? 0f;
        set => OwnMaterial?.SetFloat(Material.AlphaName, value);
    }

    /// <summary>
    /// Fades from <paramref name="from"/> to <paramref name="to"/>; at the end it calls back and then removes itself. A run of
    /// no length ends at once.
    /// </summary>
    public static TweenSpriteFill Begin(Node go, float duration, float from, float to, Action? finished)
    {
        var tween = Begin<TweenSpriteFill>(go, duration);
        (tween.From, tween.To) = (from, to);
        tween.Finished = () =>
        {
            finished?.Invoke();
            tween.Destroy();
        };
        return tween.JumpIfInstant(duration);
    }

    protected override float Blend(float from, float to, float factor) => from + (to - from) * factor;

    private Material? OwnMaterial => mMat ??= Node.Get<MeshRenderer>()?.Material;
}

/// <summary>Narrows or widens its node's trail: the tail is always a tenth of the head. It reads 0.1 without a trail.</summary>
public sealed class TweenTrailWitdth : Tween<float>
{
    public TrailRenderer? mTrail;

    public override float Value
    {
        get => mTrail?.StartWidth ?? 0.1f;
        set
        {
            if (mTrail is null) return;
            mTrail.StartWidth = value;
            mTrail.EndWidth = value / 10f;
        }
    }

    public static TweenTrailWitdth Begin(Node go, float duration, float start, float target)
    {
        var tween = Begin<TweenTrailWitdth>(go, duration);
        (tween.From, tween.To) = (start, target);
        return tween.JumpIfInstant(duration);
    }

    protected override void OnCreate() => mTrail = Node.Get<TrailRenderer>();

    protected override float Blend(float from, float to, float factor) => from + (to - from) * factor;
}
