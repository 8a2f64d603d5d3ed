using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>The name tag over each head and the display names behind it.</summary>
public sealed partial class Character
{
    /// <summary>The torso item that hides who wears it.</summary>
    public const string MaskName = "FaceMask";

    /// <summary>What a masked person is called.</summary>
    public static readonly Pair Unknown = new("不明", "Unknown");

    /// <summary>The user's name when the user's character is the boy.</summary>
    public static readonly Pair UserBoyFamilyName = new("伊藤", "伊藤"), UserBoyGivenName = new("さとし", "千山");

    /// <summary>The whole display name of the user's boy.</summary>
    public static readonly Pair UserBoyName = new("伊藤 さとし", "伊藤");

    public static readonly Pair PoliceName = new("警察", "警察"), MaidName = new("服务员", "服务员");

    /// <summary>Given names of the boy students, by number.</summary>
    private static readonly Dictionary<int, Pair> BoyGivenNames = new()
    {
        [7] = new("そら", "空"),
        [14] = new("あさと", "爱思"),
        [22] = new("きょうた", "米特"),
        [30] = new("けいや", "小雅"),
        [34] = new("はやと", "纳斯"),
        [36] = new("だいき", "黛比"),
        [40] = new("よしき", "妮娜"),
        [45] = new("りん", "瑞克"),
    };

    /// <summary>Writes this person's own name tag.</summary>
    public void UpdateStatusName() => WriteNameTag(NameTag(no, ownTag: true));

    /// <summary>Writes the name tag of person <paramref name="no"/>, which is this person.</summary>
    public void UpdateStatusName(int no) => WriteNameTag(NameTag(no, ownTag: false));

    private void WriteNameTag(string text)
    {
        if (!StatusText.Exists()) return;
        StatusText.Text = text;
        StatusTextOutline?.Text = text;
    }

    /// <summary>The tag by role; the crowd's second-language tag is worded apart for a person's own tag and the by-number form.</summary>
    private string NameTag(int no, bool ownTag)
    {
        if (no == playerNo && IsMasked(no)) return Say(Unknown);
        var name = getName(no);
        var c = getMyClassNo(no);
        var s = no + 1;
        var english = Main.English;
        return type switch
        {
            Student => english ? $"{name}\n(班{c} #{s})" : $"{name}({c}組#{s})",
            ClassTeacher => english ? $"{name}\n(班{c} 老师)" : $"{name}({c}組担任)",
            ShopClerk => english ? name + "\n(店员)" : name + "(事務)",
            Principal => english ? name + "\n(最重要的)" : name + "(校長)",
            Nurse => english ? name + "\n(护士)" : name + "(養護)",
            Police => english ? "警察" : "Officer",
            CafeMaid => english ? "服务员" : "Maid",
            Zombie => english ? "Zombie" : "ゾンビ",
            TurnedHuman or TurnedPolice or TurnedCafeMaid => english ? name + "\n(僵尸)" : name + "(ゾンビ)",
            _ => english ? name + (ownTag ? "\n(crowd)" : "\n(人群)") : name + "(モブ)",
        };
    }

    /// <summary>The display name of person <paramref name="no"/>; the first rule that applies wins.</summary>
    public string getName(int no)
    {
        if (Person(no) is not { } person) return "";
        if (IsMasked(no)) return Say(Unknown);
        if (NameGiven(no) is { } given) return given;
        if (person.type == Police) return Say(PoliceName);
        if (person.type == CafeMaid) return Say(MaidName);
        if (IsUserBoy(no)) return Say(UserBoyName);
        return Main.English ? getLname(no) + " " + getFname(no) : getFname(no) + getLname(no);
    }

    /// <summary>The name written first in Japanese order: the family name.</summary>
    public string getFname(int no)
    {
        if (OwnNameRule(no) is { } named) return named;
        if (IsUserBoy(no)) return Say(UserBoyFamilyName);
        var index = Main.chcc[no]!.fname;
        return Main.English ? Main.fnamesE[index] : Main.fnames[index];
    }

    /// <summary>The name written second in Japanese order: the given name.</summary>
    public string getLname(int no)
    {
        if (OwnNameRule(no) is { } named) return named;
        if (IsUserBoy(no)) return Say(UserBoyGivenName);
        if (BoyGivenNames.TryGetValue(no, out var fixedName)) return Say(fixedName);
        var index = Main.chcc[no]!.lname;
        return Main.English ? Main.lnamesE[index] : Main.lnames[index];
    }

    /// <summary>The rules both name parts share: an empty slot, the masked user, and names the user has given.</summary>
    private string? OwnNameRule(int no)
    {
        if (Person(no) is null) return "";
        if (no == playerNo && IsMasked(no)) return Say(Unknown);
        return NameGiven(no);
    }

    /// <summary>The name the user gave their lover, or their own name.</summary>
    private string? NameGiven(int no)
    {
        if (main is not { } school) return null;
        if (Person(playerNo) is { } user && no == user.lover && school.env1.loverName is { Length: > 0 } loverName) return loverName;
        if (no == playerNo && school.env1.userName is { Length: > 0 } userName) return userName;
        return null;
    }

    private static Character? Person(int no) => no >= 0 && no < Main.chcc.Count ? Main.chcc[no] : null;

    private static bool IsMasked(int no) => Person(no)?.holdItem2 is { } item && item.Exists() && item.Name == MaskName;

    private bool IsUserBoy(int no) => no == playerNo && Person(no)?.sex == SexCode.Male;
}
