/*
 * Holds the fixed cast as a table of looks, with named colours for skin, hair and eyes, and maps a
 * position in the table to a voice. DollCatalog and DollViews walk the table by index and hand
 * each look and its voice to DollBuilder.
 */
namespace Tolvane.House.Content.Dolls;

/// <summary>The house's twelve children: girls and boys of many skin tones, in six hairstyles and many hair colours.</summary>
public static class DollCast
{
    /// <summary>
    /// These tones, and the hair and eye colours below, only serve to name arguments in the table.
    /// </summary>
    private const uint Fair = 0xFBE0CC, Rosy = 0xF3C9A5, Light = 0xE8B38C, Golden = 0xD39A6E, Tan = 0xB97A4E, Brown = 0x8D5A3B, Deep = 0x6B4128;
    private const uint Black = 0x2E211B, DarkBrown = 0x5A3620, Chestnut = 0x8A5A33, Ginger = 0xC8642E, Blonde = 0xE9C46A, Auburn = 0x9E3F2B;
    private const uint EyeBrown = 0x3B2417, EyeBlue = 0x2F5D8A, EyeGreen = 0x3F6B3A, EyeHazel = 0x6A4A22;

    /// <summary>
    /// Order matters, since the voice is the index modulo the number of pitches: Finn at index 4
    /// gets voice 1. The name also forms the template key and finds the clothes preset. The last
    /// three colours are shirt, leggings and shoes.
    /// </summary>
    public static readonly DollLook[] Looks =
    [
        new("Mila", Rosy, Hairstyle.Ponytail, Chestnut, EyeHazel, 0xF2A33A, 0x5B7BC8, 0xE8574A),
        new("Tobi", Golden, Hairstyle.Short, DarkBrown, EyeBrown, 0x4FA3D9, 0x3F4B6E, 0xF2C14E),
        new("Ayo", Deep, Hairstyle.Afro, Black, EyeBrown, 0xF4D35E, 0x8E5BB8, 0x4FB286),
        new("Noor", Tan, Hairstyle.Bob, Black, EyeBrown, 0xE56B8F, 0x2F6F73, 0xF6E7C1),
        new("Finn", Fair, Hairstyle.Curls, Ginger, EyeGreen, 0x6CC28B, 0x6B5B95, 0x3D7DD8) { Freckles = true },
        new("Lina", Light, Hairstyle.Bunches, Blonde, EyeBlue, 0xB58AE0, 0xE0607E, 0xF7A541),
        new("Kai", Brown, Hairstyle.Curls, Black, EyeBrown, 0xE8574A, 0x2E4057, 0xEDEDED),
        new("Rosa", Golden, Hairstyle.Bunches, DarkBrown, EyeHazel, 0x58C4C6, 0xF2A33A, 0xE56B8F),
        new("Emeka", Deep, Hairstyle.Short, Black, EyeBrown, 0x7FB045, 0xD96C3B, 0x4A3F8C),
        new("Yuki", Fair, Hairstyle.Bob, DarkBrown, EyeBrown, 0xF7D6E0, 0x4F6D7A, 0xE8574A),
        new("Sami", Tan, Hairstyle.Afro, Auburn, EyeGreen, 0x3D7DD8, 0xF4D35E, 0xC2453D),
        new("Ida", Rosy, Hairstyle.Ponytail, Auburn, EyeBlue, 0x9BD77A, 0x7A4EA3, 0xF7A541) { Freckles = true },
    ];

    /// <summary>Which of the three voices a doll speaks with.</summary>
    public static int VoiceOf(int index) => index % DollVoices.Pitches.Length;
}
