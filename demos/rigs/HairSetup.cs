using Tolvane.Engine.Animation;

namespace Tolvane.Demos;

/// <summary>
/// Sets the spring demo up in its first frame: a swinging chain on the object tagged "HairTest" (its plait bone held
/// still), a sphere that the chain cannot pass through on the object tagged "Sphere", and wind from the one tagged "Wind".
/// </summary>
public sealed class HairSetup : Component
{
    public const float Stiffness = 10f;
    public const float AirFriction = 14f;
    public const float Radius = 0.04f;

    public SpringBone? Chain { get; private set; }
    public SpringCollider? Sphere { get; private set; }
    public WindZone? Wind { get; private set; }

    protected override void OnStart()
    {
        if (Scene.FindTagged("Sphere") is [var sphere, ..]) Sphere = sphere.Add(new SpringCollider { Radius = 0.5f });
        if (Scene.FindTagged("Wind") is [var wind, ..]) Wind = wind.GetOrAdd<WindZone>();
        if (Scene.FindTagged("HairTest") is not [var hair, ..]) return;
        // The plait bone itself is held still: the chain starts below it.
        var start = hair.Search("hairPlait_L") is { Children.Count: > 0 } plait ? plait.Children[0] : hair;
        Chain = start.Add(new SpringBone { Stiffness = Stiffness, Damping = AirFriction * Time.FrameLength, Radius = Radius });
        if (Sphere is not null) Chain.Colliders.Add(Sphere);
    }

    protected override void OnFrame()
    {
        if (Chain is not null && Wind is not null) Chain.Wind = Wind.Blow;
    }
}

/// <summary>A steady wind along the object's forward axis.</summary>
public sealed class WindZone : Component
{
    public float Strength { get; set; } = 3f;

    public Vector3 Blow => Node.Forward * Strength;
}
