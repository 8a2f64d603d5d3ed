namespace Tolvane.House;

/// <summary>Places the house's particle effects and removes them after a while.</summary>
public sealed class Particles : Component
{
    /// <summary>One template per <see cref="ParticleType"/>.</summary>
    public Template?[] m_Particles = [];

    public Node? CreateParticle(ParticleType type, Vector3 position, float destroy)
    {
        var index = (int)type;
        if (index >= m_Particles.Length || m_Particles[index] is not { } template)
        {
            Log.Error($"{Node.Path} has no particle effect {type}.");
            return null;
        }
        var effect = template.Spawn(position, Quaternion.Identity);
        effect.Destroy(destroy);
        return effect;
    }
}
