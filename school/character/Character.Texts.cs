namespace Tolvane;

/// <summary>The lines and names every person carries.</summary>
public sealed partial class Character
{
    /// <summary>A line with a girl's and a boy's Japanese wording and one second-language wording.</summary>
    public readonly record struct Line(string Female, string Male, string Second);

    /// <summary>A Japanese text and its second-language twin.</summary>
    public readonly record struct Pair(string Japanese, string Second);

    /// <summary>Food object names: the café order, the template under "foods/" when bought, and how a held food is known.</summary>
    public static readonly string[] foods =
    [
        "Cola", "water_bottle", "Cake", "Donuts", "Hambuger", "HamEgg", "IceCream", "Milk", "Waffle", "conserv", "fish",
        "Cauldron", "Pumpkin", "medicine", "Tuna", "Shark",
    ];

    /// <summary>Replies to praise.</summary>
    public static readonly Line[] good =
    [
        new("またまたあ", "またまた", "没有这样的事情."),
        new("ほんとにい？", "ほんとに？", "真的吗\n谢谢"),
        new("うれしい", "うれしいな", "我很高兴."),
        new("もっと言って", "もっと言ってよ", "多说几句."),
        new("ありがとう", "ありがとう", "非常感谢。."),
    ];

    /// <summary>Replies to insults.</summary>
    public static readonly Line[] bad =
    [
        new("ひどい", "ひでえ", "可怕的."),
        new("まじで言ってる？", "まじで言ってる？", "你是认真的吗?"),
        new("なにそれ？", "なにそれ？", "那是什么？"),
        new("うざ", "うざ", "烦人的."),
        new("きも", "きも", "令人厌恶的."),
        new("いいかげんにして", "いいかげんにしろ", "够了."),
    ];

    /// <summary>Praise said in a chat.</summary>
    public static readonly Line[] good2 =
    [
        new("かわいいね", "かわいいね", "你看起来很可爱"),
        new("かわいい髪型ね", "かわいい髪型だね", "你的发型很可爱."),
        new("やせた？", "やせた？", "你看起来更瘦了"),
        new("君かわいいね", "君かわいいね", "你真可爱"),
        new("美人", "美人", "你看起来很漂亮"),
        new("素敵ね", "素敵だね", "你很可爱"),
        new("きれい", "きれいだよ", "你今天看起来不错"),
        new("好き", "好きだよ", "我喜欢你"),
        new("・・・好き", "・・・好きだ", "…我爱你"),
        new("頭良いね", "頭良いね", "你很聪明"),
    ];

    /// <summary>Insults said in a chat.</summary>
    public static readonly Line[] bad2 =
    [
        new("ブス", "ブス", "你很丑"),
        new("きもい", "きもい", "令人厌恶的"),
        new("ださ", "ださ", "这不合理."),
        new("大飯ぐらい", "大飯ぐらい", "你越来越大了。"),
        new("あっち行ってよ", "あっち行けよ", "走开"),
        new("うざ", "うざ", "太烦人了"),
        new("寝ぐせついてるよ", "寝ぐせついてるぜ", "你头发乱了"),
        new("きらい", "きらいだ", "我恨你"),
        new("バカ", "バカ", "你是个傻瓜"),
        new("あほ", "あほ", "你真愚蠢"),
        new("ばーか", "ばーか", "你这个白痴"),
        new("ださだだじゃん", "ださだだじゃん", "不合理的"),
    ];

    /// <summary>What a teacher writes on the blackboard.</summary>
    public static readonly Pair[] teach =
    [
        new("E=mc^2", "E=mc^2"),
        new("F=ma", "F=ma"),
        new("f'=3x^2+x", "f'=3x^2+x"),
        new("栄養は小腸で\n吸収される", "营养在小肠中被吸收"),
        new("抗生物質は\nウイルスには\n効かない", "抗生素对病毒无效"),
        new("エジソンは\n1847年に\n生まれた", "爱迪生生于1847年 "),
    ];

    /// <summary>Club names by club code 1 to 5 for the join and quit prompts, in Japanese and the second language; entry 0 is empty.</summary>
    public static readonly string[] clubNameJ = ["", "テニス部", "水泳部", "ゲーム部", "空手部", "バスケ部"];

    public static readonly string[] clubNameE = ["", "网球俱乐部", "游泳俱乐部", "游戏俱乐部", "空手道俱乐部", "篮球俱乐部"];

    /// <summary>The wording of a line for this speaker: the second language when it is on, else the speaker's own.</summary>
    public string Say(Line line) => Main.English ? line.Second : sex == SexCode.Male ? line.Male : line.Female;

    /// <summary>The wording of a pair in the language that is on.</summary>
    public static string Say(Pair pair) => Main.English ? pair.Second : pair.Japanese;
}
