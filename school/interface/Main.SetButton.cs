using System.Globalization;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Ui;

namespace Tolvane;

/// <summary>
/// The value captions of the settings, chat, ghost and title panels, rewritten from the current settings. Each panel's
/// captions are written only while it is shown; the settings panel's also apply the shadow and display-quality choices.
/// </summary>
public sealed partial class Main
{
    /// <summary>Display quality: 0 low, 1 middle, 2 high.</summary>
    public const int HighQuality = 2;

    /// <summary>Widest view drawn below high quality, in pixels.</summary>
    public const float ReducedViewWidth = 1024f;

    /// <summary>Physics steps at high quality and below it.</summary>
    public const float HighQualityStep = 0.03f, ReducedQualityStep = 0.04f;

    public void setButton()
    {
        if (canvas?.Find("Game/Button8") is { } chatButton) chatButton.Shown = env1.chatOnOff;
        if (IsShown("SetupMenu"))
        {
            foreach (var (button, caption) in SettingsCaptions())
            {
                if (caption is not null) SetLabel("/Canvas/SetupMenu/Button" + button + "/Text", caption);
            }
            ApplyShadowChoice();
            ApplyDisplayQuality();
        }
        if (IsShown("Chat")) SetLabel("/Canvas/Chat/Button (2)/Text", RoomName(env1.chatRoomNo));
        if (IsShown("Ghost"))
        {
            SetLabel("/Canvas/Ghost/Button/Text", English ? "Position Update" : "位置更新");
            SetLabel("/Canvas/Ghost/Button (1)/Text", RoomName(env1.chatRoomNo));
        }
        if (IsShown("TopMenu") && PersonAt(playerNo) is { } user) SetLabel("/Canvas/TopMenu/Button18/Text", ModelName(user.sex, user.model));
    }

    /// <summary>The title panel's name for a body.</summary>
    public static string ModelName(int sex, int model) => sex != Character.SexCode.Female
        ? "男孩"
        : model switch { 0 => "女孩1", 1 => "女孩2", 2 => "服务员", 3 => "警察", _ => "男孩" };

    /// <summary>Each settings button and its caption for the current value; null leaves the caption as it is.</summary>
    private IEnumerable<(int Button, string? Caption)> SettingsCaptions()
    {
        yield return (17, VolumeCaption(env1.vol1, "BGM:静音", "BGM:100%", "BGM:70%", "BGM:30%"));
        yield return (52, VolumeCaption(env1.vol2, "声音:静音", "声音:100%", "声音:70%", "声音:30%"));
        yield return (25, axis switch { 0 => "RightPad\nAxis 3,4", 1 => "RightPad\nAxis 3,5", _ => "RightPad\nAxis 4,5" });
        yield return (26, vr != 0 ? "VR On" : "VR Off");
        yield return (13, transLang(BloodOk ? "开启出血" : "关闭出血"));
        yield return (37, transLang(env1.BloodOK2 ? "服饰沾血\n开" : "服饰沾血\n关"));
        yield return (31, transLang(isCat < 1 ? "宠物猫 Off" : "宠物猫 On"));
        yield return (51, transLang(env1.chatOnOff ? "聊天 On" : "聊天 Off"));
        yield return (21, ZombieSpawn >= 0 && ZombieSpawn < ZombieRateCaptions.Length ? ZombieRateCaptions[ZombieSpawn] : null);
        yield return (36, (English ? "相机旋转\n速度 = " : "カメラ回転\n速度 = ") + env1.cameraSpeed.ToString("0.0", CultureInfo.InvariantCulture));
        yield return (38, env1.Fps ? "第一人称\nView On" : "第一人称\nView Off");
        yield return (42, Pair(env1.autoTalk ? "話してくる" : "話してこない", env1.autoTalk ? "自动对话 On" : "自动对话 Off"));
        yield return (45, Pair(env1.autoCam ? "自動カメラOn" : "自動カメラOff", env1.autoCam ? "自动相机 On" : "自动相机 Off"));
        yield return (46, env1.shadow ? "影子 On" : "影子 Off");
        yield return (43, env1.quality switch { >= HighQuality => "高\n画质", 1 => "中\n画质", _ => "低\n画质" });
        yield return (49, Pair("警察 " + env1.polMax + "人", "警察 " + env1.polMax));
        yield return (50, Pair("幽霊 " + env1.ghostMax + "人", "幽灵 " + env1.ghostMax));
        yield return (53, Pair(env1.outline ? "キャラ枠線 On" : "キャラ枠線 Off", env1.outline ? "描边 On" : "描边 Off"));
    }

    private static string Pair(string japanese, string second) => English ? second : japanese;

    /// <summary>The zombies-per-hour button's captions, by the number spawned each hour.</summary>
    private static readonly string[] ZombieRateCaptions = ["僵尸 0/h", "僵尸 1/h", "僵尸 2/h", "僵尸 3/h", "僵尸 4/h"];

    /// <summary>A volume's caption among its four steps' (mute, full, 70%, 30%); a value off the steps has none.</summary>
    private static string? VolumeCaption(float volume, string mute, string full, string most, string low) => volume switch
    {
        0f => mute,
        1f => full,
        0.7f => most,
        0.3f => low,
        _ => null,
    };

    /// <summary>With shadows on the sun casts them and the blob under the user goes; with them off the blob is drawn.</summary>
    private void ApplyShadowChoice()
    {
        if (shadow?.Get<MeshRenderer>() is { } blob) blob.Enabled = !env1.shadow;
        Lighting.Current.Shadows = env1.shadow;
    }

    /// <summary>
    /// High quality draws the 3D view at the window's size with the finer physics step; lower qualities draw it at most
    /// 1024 pixels wide, always measured from the window's own size. Panels and text are not scaled.
    /// </summary>
    private void ApplyDisplayQuality()
    {
        if (env1.quality >= HighQuality)
        {
            Time.PhysicsStep = HighQualityStep;
            Drawing.RenderScale = 1f;
            Log.Debug("high");
            return;
        }
        Time.PhysicsStep = ReducedQualityStep;
        Drawing.RenderScale = Screen.Width > 0f ? Math.Min(ReducedViewWidth / Screen.Width, 1f) : 1f;
        Log.Debug(env1.quality == 1 ? "middle" : "low");
    }
}
