using System.Globalization;
using Tolvane.Engine.Ui;

namespace Tolvane;

/// <summary>
/// The missions: events report an achieved mission, the user is told and the record saved; the principal pays the
/// waiting rewards, one mission per press. The Mission panel lists every mission with its state and rewards.
/// </summary>
public sealed partial class Main
{
    /// <summary>The panel's row template and where the rows go.</summary>
    public const string MissionRowTemplate = "Node", MissionListPath = "/Canvas/Mission/ScrollView/Content";

    /// <summary>Mission states: open, achieved with the reward waiting, reward received.</summary>
    public const int MissionOpen = 0, MissionAchieved = 1, MissionRewarded = 2;

    /// <summary>The mission table in each language: text, yen and GP for each row, three entries a row.</summary>
    public string[] missionJ = MissionTable.Flatten(secondLanguage: false), missionE = MissionTable.Flatten(secondLanguage: true);

    /// <summary>The missions that exist: rows of the table, and numbers below the bound.</summary>
    private int MissionCount => Math.Min(missionMax, missionJ.Length / 3);

    public static readonly Character.Pair MissionHeader =
        new("達成報酬は職員室で校長より受け取れます", "Get the rewards from the principal in the teacher room");

    /// <summary>Builds the Mission panel: its header and one row per table row, each in its saved state.</summary>
    public void loadMission()
    {
        SetMissionHeader();
        SetActive(canvas, "Mission", true);
        var list = Scene.Find(MissionListPath);
        var template = Assets.Find<Template>(MissionRowTemplate);
        for (var n = 0; 3 * n < missionJ.Length && n < missionMax; n++)
        {
            if (template?.Spawn(list) is not { } row) continue;
            row.Name = MissionRowTemplate;
            SetRowText(row, RowText(n, mis1.locked[n], MissionLabels.Load));
            mission.Add(row);
        }
    }

    /// <summary>Rewrites the header and every row in the current language and state; rows without a mission say so.</summary>
    public void setMissionLang()
    {
        SetMissionHeader();
        for (var n = 0; n < missionJ.Length / 3 && n < missionMax && n < mission.Count; n++)
        {
            SetRowText(mission[n], missionE[3 * n].Length == 0 ? "[not equip]" : RowText(n, mis1.locked[n], MissionLabels.Panel));
        }
    }

    /// <summary>Marks a mission achieved, once, and tells the user; nothing while the autopilot drives the user.</summary>
    public void SetMissionComplete(int no)
    {
        if (Auto || no < 0 || no >= MissionCount || mis1.locked[no] != MissionOpen) return;
        playSound(se29);
        mis1.locked[no] = MissionAchieved;
        if (no < mission.Count) SetRowText(mission[no], RowText(no, MissionAchieved, MissionLabels.Report));
        if (User is { } user)
        {
            var text = MissionText(no);
            user.showMessage(English
                ? "你达成 #" + (no + 1) + " 任务\"" + text + "\"\n您可以从校长那里获得奖励"
                : "#" + (no + 1) + "ミッション『" + text + "』達成\n校長より報酬受け取り可能");
            user.pointText("#" + (no + 1) + (English ? " Mission Complete" : " ミッション達成"), Color.Yellow);
        }
        missionSave();
        envSave();
    }

    /// <summary>Pays the lowest waiting reward: money to the user's character, points to the record.</summary>
    public void GetMissionReward()
    {
        var n = -1;
        for (var i = 0; i < mis1.locked.Length && i < MissionCount; i++)
        {
            if (mis1.locked[i] != MissionAchieved) continue;
            n = i;
            break;
        }
        if (n < 0) return;
        playSound(se29);
        mis1.locked[n] = MissionRewarded;
        var (yen, gp) = (MissionYen(n), MissionPoints(n));
        if (n < mission.Count) SetRowText(mission[n], RowText(n, MissionRewarded, MissionLabels.Report));
        CongratulateOnReward(n, yen, gp);
        if (User is { } user) user.money += yen;
        mis1.GP += gp;
        missionSave();
    }

    private void CongratulateOnReward(int n, int yen, int gp)
    {
        var principal = Character.RosterRecord(TeacherStartNo + classMax + 1);
        var user = User;
        principal?.anim?.SetTrigger("Greet2");
        principal?.LookAtNow(playerNo);
        principal?.showTalkText("おめでとう", "恭喜");
        if (user is null) return;
        user.anim?.SetTrigger("Joy");
        if (principal is not null) user.LookAtNow(principal.no);
        var text = MissionText(n);
        user.showMessage(English
            ? "你完成 #" + (n + 1) + "任务\"" + text + "\" \n 获得奖励 $" + yen / 100 + " 和 " + gp + "GP"
            : "#" + (n + 1) + "ミッション『" + text + "』\nの達成報酬" + yen + "円と" + gp + "GPを受け取りました");
        user.pointText(English ? "+$" + yen / 100 : "+" + yen + "円", Color.Yellow);
        user.pointTimer = 0f;
        user.pointText("+" + gp, Color.Green);
    }

    /// <summary>Stores the mission record and writes the save file.</summary>
    public void missionSave()
    {
        SaveData.SetClass(MissionsKey, mis1);
        SaveData.Save();
    }

    /// <summary>The user's character, when it is in the roster.</summary>
    private Character? User => Character.RosterRecord(playerNo);

    private string MissionText(int n) => (English ? missionE : missionJ)[3 * n];

    private int MissionYen(int n) => int.Parse(missionJ[3 * n + 1], CultureInfo.InvariantCulture);

    private int MissionPoints(int n) => int.Parse(missionJ[3 * n + 2], CultureInfo.InvariantCulture);

    private void SetMissionHeader()
    {
        if (Scene.Find("/Canvas/Mission/Text")?.Get<Label>() is { } header) header.Text = Character.Say(MissionHeader);
    }

    private static void SetRowText(Node row, string text)
    {
        if (row.Find("Text")?.Get<Label>() is { } label) label.Text = text;
    }

    /// <summary>Which operation writes the row: each has its own wording of the states.</summary>
    private enum MissionLabels { Load, Panel, Report }

    /// <summary>"#1. 自分の席に座る [未達成] 報酬:500円 5GP", or in the second language with dollars.</summary>
    private string RowText(int n, int locked, MissionLabels labels)
    {
        var suffix = English ? SecondSuffix(locked, labels) : JapaneseSuffix(locked, labels);
        var head = "#" + (n + 1) + ". " + MissionText(n) + suffix;
        return English
            ? head + (labels == MissionLabels.Load ? " Reward:$" : " 奖励:$") + MissionYen(n) / 100 + " " + MissionPoints(n) + "GP"
            : head + " 報酬:" + MissionYen(n) + "円 " + MissionPoints(n) + "GP";
    }

    private static string JapaneseSuffix(int locked, MissionLabels labels) => (locked, labels) switch
    {
        (MissionRewarded, MissionLabels.Report) => " [完了]",
        (MissionOpen, _) => " [未達成]",
        (MissionAchieved, _) => " [達成:報酬受取可]",
        _ => " [報酬受取済]",
    };

    private static string SecondSuffix(int locked, MissionLabels labels) => (locked, labels) switch
    {
        (MissionOpen, MissionLabels.Load) => " [未达成]",
        (MissionOpen, _) => " [未完成]",
        (MissionAchieved, _) => " [可领取]",
        _ => " [完成]",
    };
}
