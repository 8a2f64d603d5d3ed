/*
 * Builds the dolls that the doll tests share. Doll first makes sure that the current world's
 * catalogue has voice clips and the rig's app has a depth registry, then builds the chosen look,
 * stands it on the ground of floor 0 and steps one frame. Both preparations are skipped when
 * already done, so several dolls in one rig share the same voices and registry.
 */
using Tolvane.Engine.Audio;
using Tolvane.House.Content.Dolls;
using Tolvane.House.Props;

namespace Tolvane.House.Tests;

/// <summary>Real dolls standing on floor 0 of a house rig, with a depth registry and short stand-in voices.</summary>
internal static class DollFixture
{
    /// <summary>The length of every stand-in voice.</summary>
    public const float VoiceSeconds = 0.6f;

    public static Character Doll(HouseRig rig, float x = 6f, int look = 0, float z = 0f)
    {
        var catalog = World.Current.Catalog;
        if (catalog.Find<AudioClip>(DollVoices.SongName(0)) is null)
        {
            for (var voice = 0; voice < DollVoices.Pitches.Length; voice++)
            {
                catalog.Add(DollVoices.SongName(voice), () => new AudioClip("song", new float[Mixer.SampleRate]));
                foreach (var type in Enum.GetValues<ExpressionType>())
                {
                    // Neutral has no clip names, so nothing is added for it.
                    foreach (var name in DollVoices.Names(voice, type))
                        catalog.Add(name, () => new AudioClip(name, new float[(int)(VoiceSeconds * Mixer.SampleRate)]));
                }
            }
        }
        if (rig.App.m_Reposition is null)
        {
            var registry = new CharRepositioning();
            rig.App.Node.Add(registry);
            rig.App.m_Reposition = registry;
        }
        var node = DollBuilder.Build(DollCast.Looks[look], DollCast.VoiceOf(look));
        node.Position = new Vector3(x, HouseRig.GroundTop, z);
        rig.Floor(0).AddChild(node);
        // The doll is stepped once before it is returned, so callers get one that has already run
        // a frame.
        rig.Host.Step();
        return node.Require<Character>();
    }

    public static Engine.Rendering.Sprite? MouthSprite(Character doll) =>
        doll.Node.Require(Character.MouthPath).Get<Engine.Rendering.SpriteRenderer>()!.Sprite;
}
