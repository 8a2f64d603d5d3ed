/*
 * Pairs a body build and skin with an outfit, then picks hair and eyes by number, giving one look
 * per role. Each property builds a new look on every read, so a caller that wants one instance
 * must keep it.
 */
namespace Tolvane.School.Content.People;

/// <summary>The looks of each role the school's people play.</summary>
public static class Cast
{
    private static readonly Color ZombieSkin = Color.Hex(0xA9C29A);

    /// <summary>
    /// The same build goes to both body and uniform, so change the two together.
    /// </summary>
    public static PersonLook Girl => new(new BodyLook(Build.Girl), Wardrobe.Uniform(Build.Girl)) { HairStyle = 0, HairColor = 1, EyeColor = 1 };

    /// <summary>
    /// Wears Girl's build and uniform; only skin, hair and eyes set the two apart.
    /// </summary>
    public static PersonLook SecondGirl => new(new BodyLook(Build.Girl) { Skin = Color.Hex(0xEBC6A6) }, Wardrobe.Uniform(Build.Girl))
    {
        HairStyle = 3, HairColor = 0, EyeColor = 2,
    };

    public static PersonLook Boy => new(new BodyLook(Build.Boy), Wardrobe.Uniform(Build.Boy)) { HairStyle = 1, HairColor = 0, EyeColor = 0 };

    /// <summary>The player's girl in a maid's dress: a pupil's face and hair, the dress cut short of nothing and worn over leggings.</summary>
    public static PersonLook PupilAsMaid => new(new BodyLook(Build.Girl), Wardrobe.Maid) { HairStyle = 3, HairColor = 1, EyeColor = 1 };

    /// <summary>
    /// Hair and eye colours repeat those of Girl and PupilAsMaid, and the skin stays at its
    /// default, so change them together.
    /// </summary>
    public static PersonLook PupilAsOfficer => new(new BodyLook(Build.Girl), Wardrobe.OfficerCostume) { HairStyle = 2, HairColor = 1, EyeColor = 1 };

    public static PersonLook Officer => new(new BodyLook(Build.Boy) { Skin = Color.Hex(0xE2B894) }, Wardrobe.OfficerUniform) { HairStyle = 14, HairColor = 0, EyeColor = 4 };

    public static PersonLook Maid => new(new BodyLook(Build.Girl) { Skin = Color.Hex(0xF2D2BC) }, Wardrobe.Maid) { HairStyle = 6, HairColor = 2, EyeColor = 5 };

    public static PersonLook ZombieMan => new(new BodyLook(Build.Boy) { Skin = ZombieSkin }, Wardrobe.Torn(Build.Boy)) { HairStyle = 7, HairColor = 6, EyeColor = 6, Smile = -0.8f, Openness = 0.55f };

    /// <summary>
    /// Differs from ZombieMan only in build and hair style, 8 instead of 7.
    /// </summary>
    public static PersonLook ZombieWoman => new(new BodyLook(Build.Girl) { Skin = ZombieSkin }, Wardrobe.Torn(Build.Girl)) { HairStyle = 8, HairColor = 6, EyeColor = 6, Smile = -0.8f, Openness = 0.55f };

    public static PersonLook Ghost => new(new BodyLook(Build.Girl) { Skin = Color.Hex(0xEAF2FA) }, Wardrobe.GhostRobe) { HairStyle = 22, HairColor = 4, EyeColor = 4, Smile = -0.3f, Openness = 0.7f };

    /// <summary>
    /// Shares build, hair style 14 and eye colour 4 with Officer; skin, clothes and hair colour
    /// differ.
    /// </summary>
    public static PersonLook Mob => new(new BodyLook(Build.Boy) { Skin = Color.Hex(0xD9AE8A) }, Wardrobe.MobClothes) { HairStyle = 14, HairColor = 4, EyeColor = 4 };
}
