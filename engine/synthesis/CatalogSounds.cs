using System.Globalization;
using Tolvane.Engine.Audio;

namespace Tolvane.Engine.Synthesis;

/// <summary>How content adds its recipes to a catalog: each clip is rendered when first asked for, and then kept.</summary>
public static class CatalogSounds
{
    extension(Catalog catalog)
    {
        /// <summary>Adds a clip made by a recipe, brought to the common loudness or to <paramref name="decibels"/>.</summary>
        public void AddSound(string name, Func<Sound> recipe, float decibels = Loudness.TargetDecibels) =>
            catalog.Add(name, () => AudioClip.Kept(string.Create(CultureInfo.InvariantCulture, $"{name} at {decibels:R} dB"),
                recipe.Method.Module.Assembly, () => Loudness.Normalise(recipe(), decibels).ToClip(name)));

        /// <summary>Adds a tune written as a <see cref="Score"/>. The score is read at once, so that a mistake in it shows at start-up.</summary>
        public void AddSong(string name, string score, bool loop = true, float room = 0.2f)
        {
            var parsed = Score.Parse(score);
            var key = string.Create(CultureInfo.InvariantCulture, $"{name} loop {loop} room {room:R}\n{score}");
            catalog.Add(name, () => AudioClip.Kept(key, typeof(CatalogSounds).Assembly, () =>
            {
                var (left, right) = Song.Render(parsed, loop, room);
                return Sound.ToClip(name, left, right);
            }));
        }

        /// <summary>Renders every clip not yet made, side by side on the thread pool, so that none is made in the middle of play.</summary>
        public void RenderSounds() =>
            Parallel.ForEach([.. catalog.NamesOf<AudioClip>()], name => catalog.Find<AudioClip>(name));
    }
}
