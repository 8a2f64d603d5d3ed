using Tolvane.Engine.Synthesis;

namespace Tolvane.School.Content.Sounds;

/// <summary>Cries, grunts and groans: cartoon voices, short and a little comic, never gory.</summary>
internal static class Cries
{
    /// <summary>A girl's cry as she falls: "ah!" leaping up and sliding down.</summary>
    public static Sound GirlFalling()
    {
        const float length = 0.65f;
        return Voice.Cry(length, Voice.Glide(length, 480f, 640f, 560f, 380f), _ => Vowel.Ah.Scaled(1.15f), rasp: 0.1f, seed: 3)
            .Shape(Voice.Contour(length, 0.03f, 0.25f));
    }

    /// <summary>A girl's startled "eee-yah", brighter and quicker, the mouth opening from ee to ah.</summary>
    public static Sound GirlStartled()
    {
        const float length = 0.5f;
        return Voice.Cry(length, Voice.Glide(length, 620f, 760f, 700f, 470f),
                time => Vowel.Lerp(Vowel.Ee, Vowel.Ah, Maths.Clamp01(time * 2f - 0.3f)).Scaled(1.15f), rasp: 0.08f, seed: 4)
            .Shape(Voice.Contour(length, 0.02f, 0.18f));
    }

    /// <summary>A boy's cry: a lower "waah" that wobbles and falls away.</summary>
    public static Sound BoyFalling()
    {
        const float length = 0.75f;
        return Voice.Cry(length, Voice.Glide(length, 260f, 330f, 300f, 210f),
                time => Vowel.Lerp(Vowel.Oo, Vowel.Ah, Maths.Clamp01(time * 4f)).Scaled(1.05f), rasp: 0.15f, seed: 28)
            .Shape(Voice.Contour(length, 0.04f, 0.3f));
    }

    /// <summary>A short "ugh" of someone struck: low, pushed out from the chest, with a rough edge.</summary>
    public static Sound Grunt()
    {
        const float length = 0.32f;
        return Voice.Cry(length, Voice.Glide(length, 190f, 170f, 120f), time => Vowel.Lerp(Vowel.Uh, Vowel.Oh, time), rasp: 0.45f, seed: 5)
            .Shape(Voice.Contour(length, 0.015f, 0.16f));
    }

    /// <summary>
    /// A zombie's groan of about a second and a half: a slow, low, croaking "uuuh-aaah-uh" that rises and sags, more sleepy
    /// and silly than fierce.
    /// </summary>
    public static Sound ZombieGroan()
    {
        const float length = 1.5f;
        return Voice.Cry(length, Voice.Glide(length, 92f, 108f, 101f, 84f, 76f),
                time => time < 0.5f ? Vowel.Lerp(Vowel.Oo, Vowel.Ah, time * 2f) : Vowel.Lerp(Vowel.Ah, Vowel.Uh, time * 2f - 1f),
                rasp: 0.8f, seed: 21)
            .Shape(Voice.Contour(length, 0.18f, 0.5f));
    }

    /// <summary>A cat's "mi-aa-ow": the pitch climbs and drops while the mouth opens wide and rounds off.</summary>
    public static Sound Meow()
    {
        const float length = 0.7f;
        return Voice.Cry(length, Voice.Glide(length, 560f, 820f, 760f, 520f),
                time => (time < 0.5f ? Vowel.Lerp(Vowel.Ee, Vowel.Ah, time * 2f) : Vowel.Lerp(Vowel.Ah, Vowel.Oo, time * 2f - 1f)).Scaled(1.5f),
                rasp: 0.05f, seed: 26)
            .Shape(Voice.Contour(length, 0.05f, 0.25f));
    }
}
