using Tolvane.Engine.Physics3D;

namespace Tolvane;

/// <summary>A cone or bin that a scooter or the off-roader knocks away.</summary>
public sealed class getAttacked : Component, ITriggerListener
{
    /// <summary>The knocks of the scooter and of the off-roader.</summary>
    public const float ScooterImpulse = 150f, OffroaderImpulse = 200f;

    public Rigidbody? rb;

    protected override void OnStart() => rb = Node.Get<Rigidbody>();

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        var impulse = other.Node.Name switch
        {
            "Scooter" => ScooterImpulse,
            "Offroader" => OffroaderImpulse,
            _ => 0f,
        };
        if (impulse == 0f || rb is null) return;
        rb.AddForce(Vector3.Normalize(Node.Position - other.Node.Position) * impulse, ForceMode.Impulse);
    }
}
