namespace Tolvane;

/// <summary>
/// A fixed caption of a panel: the node whose label it fills, its Japanese and second-language texts, and whether the
/// second-language text goes through the Spanish table. A null Japanese text leaves the node as it is in Japanese.
/// </summary>
public sealed record PanelCaption(string Path, string? Japanese, string Second, bool Translated = true)
{
    /// <summary>The panel under "/Canvas" the caption belongs to.</summary>
    public string Panel => Path.Split('/')[2];

    /// <summary>The fixed captions of the confirmation, title, settings and Move panels.</summary>
    public static readonly PanelCaption[] All =
    [
        new("/Canvas/Kakunin/Text", "本当にTopMenuに戻りますか？", "Are you sure?\ngo back to TopMenu?", false),
        new("/Canvas/TopMenu/Button4/Text", "<< 服装", "<< Costume"),
        new("/Canvas/TopMenu/Button15/Text", "服装 >>", "Costume >>"),
        new("/Canvas/TopMenu/Button5/Text", "髪色", "Hair Color"),
        new("/Canvas/TopMenu/Button6/Text", "<< 髪型", "<< HairStyle"),
        new("/Canvas/TopMenu/Button7/Text", "髪型 >>", "HairStyle >>"),
        new("/Canvas/TopMenu/Button8/Text", "瞳色", "EyeColor"),
        new("/Canvas/TopMenu/Button9/Text", "メガネ", "Glasses"),
        new("/Canvas/TopMenu/Button12/Text", "(B)New Game\n(ゾンビなし)", "(B)New Game\n(no zombie)"),
        new("/Canvas/TopMenu/Button19/Text", "帽子", "Hat", false),
        new("/Canvas/SetupMenu/Button1/Text", "セーブゲーム1", "Save Game1"),
        new("/Canvas/SetupMenu/Button40/Text", "セーブゲーム2", "Save Game2"),
        new("/Canvas/SetupMenu/Button6/Text", "服装", "Costume"),
        new("/Canvas/SetupMenu/Button7/Text", "髪色", "HairColor"),
        new("/Canvas/SetupMenu/Button8/Text", "<< 髪型", "<< HairStyle"),
        new("/Canvas/SetupMenu/Button9/Text", "髪型 >>", "HairStyle >>"),
        new("/Canvas/SetupMenu/Button10/Text", "瞳色", "EyeColor"),
        new("/Canvas/SetupMenu/Button11/Text", "メガネ", "Glasses"),
        new("/Canvas/SetupMenu/Button18/Text", "ゲームに戻る", "Return to Game"),
        new("/Canvas/SetupMenu/Button37/Text", null, "Blood Cloths\nOn"),
        new("/Canvas/SetupMenu/Button44/Text", "全員復活", "All\nsurvive"),
        new("/Canvas/SetupMenu/Button39/Text", "待ち時間減少(30分)", "Talk waiting\nhalf time(30min)", false),
        new("/Canvas/SetupMenu/Text (5)", "場所の移動と時間の変更は\n'moveメニュー'に移動しました", "更改位置或时间\n移动到“移动菜单”", false),
        new("/Canvas/Move/Button18/Text", "ゲームに戻る", "Return to Game"),
        new("/Canvas/Move/Button2/Text", "自分の席", "my Seat"),
        new("/Canvas/Move/Button3/Text", "テニスコート", "Tennis Court"),
        new("/Canvas/Move/Button4/Text", "屋上", "Roof Top"),
        new("/Canvas/Move/Button5/Text", "プール", "Pool"),
        new("/Canvas/Move/Button33/Text", "空手道場", "Karate"),
        new("/Canvas/Move/Button34/Text", "更衣室", "Dressing\nRoom"),
        new("/Canvas/Move/Button35/Text", "職員室", "Teacher\nRoom"),
        new("/Canvas/Move/Button24/Text", "正門", "Gate"),
        new("/Canvas/Move/Button22/Text", "売店", "Shop"),
        new("/Canvas/Move/Button32/Text", "視聴覚室", "Computer\nRoom"),
        new("/Canvas/Move/Button27/Text", "自宅", "my House"),
        new("/Canvas/Move/Button41/Text", "体育館", "Gym"),
        new("/Canvas/Move/Button47/Text", "カフェ", "Cafe"),
        new("/Canvas/Move/Button48/Text", "保健室", "Infirmary"),
        new("/Canvas/Move/Button56/Text", "焼却炉", "Incinerator"),
        new("/Canvas/Move/Button28/Text", "昼休み", "Lunch Time"),
        new("/Canvas/Move/Button29/Text", "部活時間", "Club Time"),
        new("/Canvas/Move/Button30/Text", "放課後", "After School"),
        new("/Canvas/Move/Button19/Text", "翌日", "NextDay"),
        new("/Canvas/Move/Button50/Text", "砂浜", "Sea"),
        new("/Canvas/Move/Button51/Text", "山", "Mountain"),
        new("/Canvas/Move/Button52/Text", "晴れ", "Sunny"),
        new("/Canvas/Move/Button53/Text", "雷雨", "Thunder\nstorm"),
        new("/Canvas/Move/Button54/Text", "雨", "Rainny"),
        new("/Canvas/Move/Button55/Text", "お天気雨", "Sun\nshower"),
        new("/Canvas/Move/Text", "場所移動", "Move Position"),
        new("/Canvas/Move/Text (1)", "時間変更", "Move Time"),
        new("/Canvas/Move/Text (2)", "天気", "Whether"),
    ];
}
