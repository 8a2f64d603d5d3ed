using Tolvane.Engine.Particles;
using Tolvane.Engine.Rendering;

namespace Tolvane.House;

/// <summary>Small settings of particle effects made from code, such as a spray that sprays only while held.</summary>
public static class ParticleExtensions
{
    extension(ParticleSystem system)
    {
        /// <summary>Starts or stops new particles; those already out live on.</summary>
        public void EnableEmission(bool value) => system.EmissionEnabled = value;

        /// <summary>Every new particle starts in this one colour.</summary>
        public void SetStartColor(Color color) => system.StartColor = color;

        /// <summary>Every new particle starts at a size picked between the two.</summary>
        public void SetStartSize(float min, float max) => system.StartSize = new FloatRange(min, max);
    }

    extension(Renderer renderer)
    {
        /// <summary>Kept for callers that swap in a lighter picture; the engine draws sprites lightly as they are.</summary>
        public void SetOptimizedSprite(Sprite? sprite)
        {
        }
    }
}
