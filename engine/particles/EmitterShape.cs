namespace Tolvane.Engine.Particles;

/// <summary>Where particles start and which way they set off. The shape's axis is the node's up.</summary>
public enum EmitterShape
{
    /// <summary>From the node's position, straight up.</summary>
    Point,

    /// <summary>From a disc of <see cref="ParticleSystem.Radius"/>, up and out within <see cref="ParticleSystem.Angle"/> of the axis.</summary>
    Cone,

    /// <summary>From within a ball of <see cref="ParticleSystem.Radius"/>, straight out from its middle.</summary>
    Sphere,

    /// <summary>From within a box of <see cref="ParticleSystem.BoxSize"/>, straight up.</summary>
    Box,

    /// <summary>From the rim of a flat circle of <see cref="ParticleSystem.Radius"/>, outwards in its plane.</summary>
    Circle,
}

public enum SimulationSpace
{
    /// <summary>Live particles move with the node, as sparks round a wand do.</summary>
    Local,

    /// <summary>Live particles stay where they were let out and the node leaves them behind, as smoke does.</summary>
    World,
}
