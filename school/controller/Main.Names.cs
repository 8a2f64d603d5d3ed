namespace Tolvane;

/// <summary>People's names: the pools names are drawn from, the fixed cast, and the display name of a number.</summary>
public sealed partial class Main
{
    /// <summary>Given names per number, Japanese and second language, for the boys that have one fixed.</summary>
    private static readonly Dictionary<int, (string Japanese, string Second)> FixedGivenNames = new()
    {
        [7] = ("そら", "Sora"),
        [14] = ("あさと", "Asato"),
        [22] = ("きょうた", "Kyota"),
        [30] = ("けいや", "Keiya"),
        [45] = ("りん", "Rin"),
    };

    /// <summary>The family-name pool, the same in every language. Entry 201 repeats entry 23.</summary>
    public static readonly string[] fnames =
    [
        "三上", "三好", "三木", "三浦", "上原", "中原", "中尾", "中山", "中島", "中嶋",
        "中川", "中松", "中澤", "中谷", "丸谷", "久保", "久保田", "井上", "仁田脇", "今井",
        "今川", "今村", "今津", "伊藤", "伊賀上", "佐伯", "佐野", "八木", "内山", "内田",
        "内藤", "冨田", "前原", "前田", "北川", "北村", "十川", "千葉", "南", "原",
        "原田", "友利", "吉川", "吉村", "吉澤", "吉田", "吉越", "吉野", "唐澤", "國本",
        "土屋", "土志田", "土田", "坂井", "坂口", "坂田", "堀", "堀内", "堂本", "堤",
        "増渕", "増田", "大", "大塚", "大宅", "大山", "大川", "大曽根", "大村", "大森",
        "大河原", "大澤", "大濱", "大石", "大西", "大谷", "天野", "太田", "奥山", "奥村",
        "奥田", "奥野", "安井", "安富", "安澤", "安田", "安藤", "安部", "安食", "室山",
        "宮森", "宮田", "寺", "寺師", "寺田", "小井土", "小倉", "小南", "小島", "小崎",
        "小川", "小泉", "小笠原", "小西", "小野", "小野寺", "尾崎", "尾本", "屋比久", "山内",
        "山口", "山崎", "山川", "山根", "山田", "山辺", "岡本", "岡村", "岡部", "岩井",
        "岩田", "岸", "嵩下", "川上", "川崎", "川村", "工藤", "市川", "平山", "平根",
        "平田", "平野", "御園", "徳永", "戸崎", "戸田", "斎藤", "新川", "新庄", "日沼",
        "明石", "星", "星名", "星野", "服部", "木下", "木島", "木嶋", "木村", "本多",
        "本間", "杉浦", "李", "村山", "村松", "東", "松原", "松尾", "松山", "松岡",
        "松崎", "松本", "松永", "松浦", "林", "枝元", "柳谷", "柴田", "栗原", "根本",
        "桐谷", "桑名", "梅宮", "梅田", "森", "森下", "森山", "森川", "楯", "横山",
        "横田", "橋本", "武田", "水口", "水谷", "水野", "永井", "江上", "江口", "江川",
        "河合", "泉", "津田", "浜岡", "浮谷", "清水", "清重", "渡辺", "渡部", "湯山",
        "濱田", "伊藤", "熊谷", "片山", "片岡", "牛込", "牧野", "田代", "田口", "田島",
        "田村", "田森", "町", "町田", "登丸", "白井", "白坂", "白石", "眞木", "矢野",
        "石原", "石塚", "石川", "石橋", "石田", "砂山", "神田", "福島", "福田", "秋元",
        "秋山", "稲光", "稲垣", "稲木", "竹内", "竹平", "笠原", "篠原", "細川", "綱川",
        "美澤", "羽深", "老田", "芦川", "花坂", "花本", "茶谷", "荒川", "荒木", "菅野",
        "菊池", "蓮本", "蓮沼", "藤原", "藤田", "西", "西原", "西尾", "西岡", "西川",
        "西村", "西田", "谷", "谷口", "豊田", "貞永", "辻", "近田", "近藤", "遠藤",
        "酒井", "野口", "野崎", "野村", "野津", "野田", "金井", "金光", "鈴木", "長南",
        "長尾", "長川", "長根", "長沢", "関口", "関根", "阿部", "陶山", "青山", "青木",
        "飯", "馬場", "高原", "高山", "高橋", "高田", "高野", "髙橋", "鳥谷部", "黒川",
        "黒田", "齊田", "齋藤",
    ];

    public static readonly string[] fnamesE = fnames;

    /// <summary>The given-name pool: every entry is one blank, so most people show only their family name.</summary>
    public static readonly string[] lnames = Enumerable.Repeat(" ", 246).ToArray();

    public static readonly string[] lnamesE = lnames;

    /// <summary>Fixed name indexes of numbers 0 to 58: entry 2n is character n's family name, 2n + 1 its given name.</summary>
    public int[] nameNo =
    [
        290, 235, 252, 108, 23, 103, 210, 216, 112, 80, 297, 121, 22, 95, 199, 239,
        24, 186, 134, 130, 101, 220, 256, 171, 182, 134, 131, 3, 299, 96, 132, 34,
        59, 177, 3, 219, 45, 149, 213, 125, 87, 51, 268, 240, 270, 160, 119, 202,
        222, 155, 174, 243, 50, 36, 158, 222, 243, 114, 211, 206, 190, 242, 118, 176,
        69, 193, 114, 179, 242, 69, 2, 12, 156, 198, 261, 221, 54, 89, 206, 71,
        259, 11, 279, 166, 26, 97, 4, 143, 43, 120, 44, 178, 88, 133, 100, 172,
        233, 140, 57, 132, 84, 203, 289, 126, 274, 15, 75, 190, 11, 139, 70, 50,
        300, 104, 193, 106, 12, 119,
    ];

    /// <summary>Fixed looks of numbers 0 to 58: entry 2n is character n's hair colour, 2n + 1 its eye colour.</summary>
    public int[] hairEyeColor =
    [
        3, 4, 7, 2, 0, 0, 2, 2, 1, 4, 6, 3, 6, 5, 1, 3,
        3, 2, 0, 2, 6, 5, 7, 2, 1, 3, 2, 3, 0, 0, 4, 1,
        5, 0, 3, 3, 3, 3, 2, 2, 7, 0, 5, 4, 2, 0, 6, 0,
        3, 4, 2, 1, 3, 2, 2, 5, 7, 5, 4, 3, 3, 1, 4, 2,
        7, 4, 5, 2, 6, 5, 4, 2, 4, 4, 7, 0, 3, 3, 1, 4,
        1, 5, 2, 5, 4, 2, 7, 3, 0, 2, 4, 3, 1, 3, 2, 4,
        3, 1, 2, 0, 3, 1, 2, 2, 2, 4, 3, 3, 2, 4, 7, 1,
        4, 8, 4, 1, 1, 4,
    ];

    /// <summary>The name shown for a character: the user's own name if set, else given and family name in the language's order.</summary>
    public string getName(int no)
    {
        if (no == playerNo && env1.userName.Length > 0) return env1.userName;
        return English ? getLname(no) + " " + getFname(no) : getFname(no) + getLname(no);
    }

    public string getLname(int no)
    {
        if (FixedGivenNames.TryGetValue(no, out var fixedName)) return English ? fixedName.Second : fixedName.Japanese;
        var index = chcc[no]!.lname;
        return English ? lnamesE[index] : lnames[index];
    }

    public string getFname(int no) => English ? fnamesE[chcc[no]!.fname] : fnames[chcc[no]!.fname];

    /// <summary>The English ordinal of a number: 1st, 2nd, 3rd, 4th, 11th to 13th, 21st, 22nd, 23rd, 31st.</summary>
    public static string numberName(int k) => k + (k % 100 is >= 11 and <= 13 ? "th" : (k % 10) switch
    {
        1 => "st",
        2 => "nd",
        3 => "rd",
        _ => "th",
    });
}
