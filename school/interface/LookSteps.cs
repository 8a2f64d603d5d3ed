using static Tolvane.Character.SexCode;

namespace Tolvane;

/// <summary>
/// How the look buttons of the title and settings panels step a value round. A girl's costumes run 0 to 12, 30 and 31
/// (13 to 29 are the accessory list's); a boy's 0 to 6. The two panels differ only in hair: the title panel gives a
/// girl ten hair colours and keeps a boy's hairstyle at 0, the settings panel gives a girl eight and a boy five styles.
/// </summary>
public static class LookSteps
{
    public static int CostumeForward(int sex, int cosNo) => (sex, cosNo + 1) switch
    {
        (Female, 13) => 30,
        (Female, >= 32) => 0,
        (Female, var next) => next,
        (_, >= 7) => 0,
        (_, var next) => next,
    };

    public static int CostumeBack(int sex, int cosNo) => (sex, cosNo - 1) switch
    {
        (Female, < 0) => 31,
        (Female, 29) => 12,
        (Female, var next) => next,
        (_, < 0) => 6,
        (_, var next) => next,
    };

    /// <summary>Hair colour forward: a girl has <paramref name="girlColours"/> colours, a boy five.</summary>
    public static int HairColour(int sex, int hairColor, int girlColours) =>
        hairColor + 1 >= (sex == Female ? girlColours : 5) ? 0 : hairColor + 1;

    /// <summary>Hairstyle back; at 0 or below a girl goes to 16 and a boy to <paramref name="boyLast"/>.</summary>
    public static int HairStyleBack(int sex, int hairNo, int boyLast) =>
        hairNo - 1 <= 0 ? sex == Female ? 16 : boyLast : hairNo - 1;

    /// <summary>Hairstyle forward; past a girl's 16 comes 1, past a boy's <paramref name="boyLast"/> comes 0.</summary>
    public static int HairStyleForward(int sex, int hairNo, int boyLast) => sex == Female
        ? hairNo + 1 >= 17 ? 1 : hairNo + 1
        : hairNo + 1 > boyLast ? 0 : hairNo + 1;

    public static int EyeColour(int sex, int eyeColor) => eyeColor + 1 >= (sex == Female ? 7 : 5) ? 0 : eyeColor + 1;

    public static int Glasses(int megane) => megane + 1 >= 4 ? 0 : megane + 1;

    /// <summary>
    /// The body-model button's cycle: girl 0, boy, girl 1, girl 2, girl 3 and round again; anything off the cycle
    /// becomes girl 0.
    /// </summary>
    public static (int Sex, int Model) NextBody(int sex, int model) => (sex, model) switch
    {
        (Female, 0) => (1, 0),
        (1, 0) => (Female, 1),
        (Female, 1) => (Female, 2),
        (Female, 2) => (Female, 3),
        _ => (Female, 0),
    };
}
