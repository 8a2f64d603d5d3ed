namespace Tolvane;

/// <summary>The hint line: the user's standing button hints for B, X, Y, R and L, written whenever no earlier row ends the chain.</summary>
public sealed partial class Character
{
    private static readonly Trio HintStand = new("(B)しゃがむ\n", "(B)蹲下\n", "(B)Agacharse\n");
    private static readonly Trio HintRise = new("(B)起立\n", "(B)起立\n", "(B)Levántate\n");
    private static readonly Trio HintSwing = new("(X)斬撃\n", "(X)游泳\n", "(X)Oscilación\n");
    private static readonly Trio HintShoot = new("(X)射撃\n", "(X)射击\n", "(X)Disparar\n");
    private static readonly Trio HintKick = new("(X)キック\n", "(X)攻击\n", "(X)Patada\n");
    private static readonly Trio HintRest = new("(Y)呼びかけ\n(R)飛行\n(L)情報", "(Y)信息\n(R)飞行\n(L)信息", "(Y)Mensaje\n(R)Vuelo\n(L)Info");

    /// <summary>Item codes of the swung weapons, the sword to the katana.</summary>
    public const int FirstSwungCode = 100, LastSwungCode = 106;

    /// <summary>Writes the hint line; the chain goes on. The hint texts are fixed, so the joined text is cached per case.</summary>
    private void HintLine()
    {
        var stance = isCrouch ? 1 : 0;
        var hand = isItemHave is >= FirstSwungCode and <= LastSwungCode ? 0 : isAimWeapon() ? 1 : 2;
        var language = Main.Spanish ? 2 : Main.English ? 1 : 0;
        var hideKick = Main.iOS && hand == 2 && language < 2 ? 1 : 0;
        showActionStatic(Hints[(((stance * 3) + hand) * 3 + language) * 2 + hideKick]);
        if (Main.vr == 1) showActionStatic("");
    }

    /// <summary>Every hint text, by stance, hand, language and whether the kick is hidden (touch devices without kicks).</summary>
    private static readonly string[] Hints = BuildHints();

    private static string[] BuildHints()
    {
        var hints = new string[2 * 3 * 3 * 2];
        Trio[] stances = [HintStand, HintRise], hands = [HintSwing, HintShoot, HintKick];
        for (var stance = 0; stance < 2; stance++)
            for (var hand = 0; hand < 3; hand++)
                for (var language = 0; language < 3; language++)
                    for (var hide = 0; hide < 2; hide++)
                    {
                        var x = hide == 1 ? "" : Pick(hands[hand], language);
                        hints[(((stance * 3) + hand) * 3 + language) * 2 + hide] = Pick(stances[stance], language) + x + Pick(HintRest, language);
                    }
        return hints;
    }

    private static string Pick(Trio text, int language) => language switch { 2 => text.Spanish, 1 => text.Second, _ => text.Japanese };
}
