namespace Tolvane;

/// <summary>The phone timeline: what each person said to whom, and when.</summary>
public sealed partial class Main
{
    /// <summary>Openers and whispers, which are not worth keeping.</summary>
    private static readonly string[] UnrecordedLines = ["お話しよう", "我们能聊聊?", "ひそひそ", "呜呜"];

    /// <summary>Adds "text to:name hh:mm" to person no2's timeline, shifting the oldest line out when it is full.</summary>
    public void addTimeline(int no2, int no3, string text)
    {
        if (no2 >= maxPlayer || no3 >= maxPlayer || no2 < 0 || no3 < 0) return;
        if (IsZombieFamily(no2) || IsZombieFamily(no3) || Array.IndexOf(UnrecordedLines, text) >= 0) return;
        var line = text + " to:" + getName(no3) + " " + ClockText();
        if (timeLineIndex[no2] >= TimelineLines)
        {
            for (var i = 1; i < TimelineLines; i++) timeLine[no2, i - 1] = timeLine[no2, i];
            timeLineIndex[no2] = TimelineLines - 1;
        }
        timeLine[no2, timeLineIndex[no2]] = line;
        timeLineIndex[no2] += 1;
    }

    /// <summary>The clock as hours and minutes, two digits each.</summary>
    public string ClockText()
    {
        var minutes = (int)(datetime / 60f);
        return (minutes / 60 % 24).ToString("00", System.Globalization.CultureInfo.InvariantCulture) + ":"
            + (minutes % 60).ToString("00", System.Globalization.CultureInfo.InvariantCulture);
    }

    private static bool IsZombieFamily(int no) => no < chcc.Count && chcc[no] is { type: >= Character.RoleCode.Zombie };
}
