
namespace Tolvane.School.Content.Panels;

/// <summary>
/// The captions the code never writes, authored once in the language the game starts in: Japanese, the second language
/// (English on the panels) or Spanish.
/// </summary>
internal static class PanelTexts
{
    public static string Pick(string japanese, string second, string spanish) => Platform.Current.Language switch
    {
        Language.Japanese => japanese,
        Language.Spanish => spanish,
        _ => second,
    };

    /// <summary>What each accessory button puts on, by its number 2 to 30.</summary>
    private static readonly (string Japanese, string Second, string Spanish)[] Accessories =
    [
        ("ネコミミ 白", "Cat ears, white", "Orejas de gato blancas"),
        ("ネコミミ 黒", "Cat ears, black", "Orejas de gato negras"),
        ("髪型 ボブ", "Hair: bob", "Pelo: melena corta"),
        ("制服 紺×青", "Uniform navy & blue", "Uniforme azul marino"),
        ("制服 黒", "Uniform black", "Uniforme negro"),
        ("制服 黒×ピンク", "Uniform black & pink", "Uniforme negro y rosa"),
        ("制服 黒×白", "Uniform black & white", "Uniforme negro y blanco"),
        ("制服 ピンク×青", "Uniform pink & blue", "Uniforme rosa y azul"),
        ("制服 ピンク", "Uniform pink", "Uniforme rosa"),
        ("制服 緑ライン", "Uniform green trim", "Uniforme ribete verde"),
        ("制服 ピンクライン", "Uniform pink trim", "Uniforme ribete rosa"),
        ("制服 青ストライプ", "Uniform blue stripes", "Uniforme rayas azules"),
        ("制服 白黒ストライプ", "Uniform mono stripes", "Uniforme rayas grises"),
        ("制服 水色", "Uniform sky blue", "Uniforme celeste"),
        ("ヘッドホン", "Headphones", "Auriculares"),
        ("ヘッドホン 赤", "Headphones, red", "Auriculares rojos"),
        ("ヘッドホン 青", "Headphones, blue", "Auriculares azules"),
        ("ヘッドホン 緑", "Headphones, green", "Auriculares verdes"),
        ("ヘッドホン 黄", "Headphones, yellow", "Auriculares amarillos"),
        ("ヘッドホン 白", "Headphones, white", "Auriculares blancos"),
        ("髪型 ポニーテール", "Hair: ponytail", "Pelo: coleta"),
        ("ヘルメット", "Helmet", "Casco"),
        ("ヘアバンド", "Hair band", "Diadema"),
        ("髪型 おさげ", "Hair: braids", "Pelo: trenzas"),
        ("髪型 ショート", "Hair: short", "Pelo: corto"),
        ("ロングスカート", "Long skirt", "Falda larga"),
        ("髪型 ツインテール", "Hair: twin tails", "Pelo: dos coletas"),
        ("髪型 ロング", "Hair: long", "Pelo: largo"),
        ("警察帽", "Police cap", "Gorra de policia"),
    ];

    public static string Accessory(int number)
    {
        var (japanese, second, spanish) = Accessories[number - 2];
        return Pick(japanese, second, spanish);
    }

    /// <summary>The icon beside an accessory: a shirt for a uniform, a brush for a hairstyle, a hat for the rest.</summary>
    public static string AccessoryIcon(int number) => number switch
    {
        >= 5 and <= 15 or 27 => Icons.Shirt,
        4 or 22 or 25 or 26 or 28 or 29 => Icons.Brush,
        _ => Icons.Hat,
    };
}
