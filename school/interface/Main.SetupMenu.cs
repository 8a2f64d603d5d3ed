using Tolvane.Engine.Ui;

namespace Tolvane;

/// <summary>
/// The settings panel's buttons: saving, the user's look, user or schedule control, and the settings that step round
/// their values. Most end by rewriting the captions and saving the settings record.
/// </summary>
public sealed partial class Main
{
    /// <summary>Boost seconds given, and the most that may be left for the button to give them again.</summary>
    public const float BoostSeconds = 1800f, BoostRefillBelow = 600f;

    /// <summary>Game speeds: the slowest, and the fastest.</summary>
    public const float SlowestSpeed = 0.5f, FastestSpeed = 7f;

    /// <summary>Camera rotation speeds run from 0.2 to 1.5 in steps of 0.1.</summary>
    public const float SlowestCamera = 0.2f, CameraStep = 0.1f, FastestCamera = 1.5f;

    private void SetupMenuButton(int number)
    {
        var user = cc!;
        switch (number)
        {
            case 1 or 40: SaveToSlot(number == 1 ? 1 : 2); break;
            case 6: Restyle(() => user.cosNo = LookSteps.CostumeForward(user.sex, user.cosNo)); break;
            case 7: Restyle(() => user.hairColor = LookSteps.HairColour(user.sex, user.hairColor, girlColours: 8)); break;
            case 8: Restyle(() => user.hairNo = LookSteps.HairStyleBack(user.sex, user.hairNo, boyLast: 4)); break;
            case 9: Restyle(() => user.hairNo = LookSteps.HairStyleForward(user.sex, user.hairNo, boyLast: 4)); break;
            case 10: Restyle(() => user.eyeColor = LookSteps.EyeColour(user.sex, user.eyeColor)); break;
            case 11: Restyle(() => user.megane = LookSteps.Glasses(user.megane)); break;
            case 12: SwitchControl(user); break;
            case 13: Toggled(() => BloodOk = !BloodOk); break;
            case 14:
                speed4 = SpeedUp(speed4);
                ShowSpeed();
                break;
            case 15:
                speed4 = SpeedDown(speed4);
                ShowSpeed();
                break;
            case 17: StepVolume(ref env1.vol1, audioSource); break;
            case 18: CloseSettings(); break;
            case 21: Toggled(() => ZombieSpawn = (ZombieSpawn + 1) % 5); break;
            case 23: SwitchLanguage(); break;
            case 25: Toggled(() => axis = (axis + 1) % 3); break;
            case 26: SwitchSplitScreen(); break;
            case 31: Toggled(() => isCat = isCat >= 1 ? 0 : 1); break;
            case 36: Toggled(() => env1.cameraSpeed = NextCameraSpeed(env1.cameraSpeed)); break;
            case 37: Toggled(() => env1.BloodOK2 = !env1.BloodOK2); break;
            case 38: Toggled(() => env1.Fps = !env1.Fps); break;
            case 39: Boost(); break;
            case 42: Toggled(() => env1.autoTalk = !env1.autoTalk); break;
            case 43: Toggled(() => env1.quality = env1.quality switch { 0 => 1, 1 => 2, >= 2 => 0, _ => 1 }); break;
            case 44: ReviveEveryone(); break;
            case 45: Toggled(() => env1.autoCam = !env1.autoCam); break;
            case 46: Toggled(() => env1.shadow = !env1.shadow); break;
            case 49: Toggled(() => env1.polMax = (env1.polMax + 1) % 6); break;
            case 50: Toggled(() => env1.ghostMax = env1.ghostMax + 1 >= 11 ? 3 : env1.ghostMax + 1); break;
            case 51: SwitchChatButton(); break;
            case 52: StepVolume(ref env1.vol2, chcc[playerNo]?.audioSource); break;
            case 53:
                env1.outline = !env1.outline;
                setButton();
                setOutline();
                break;
        }
    }

    /// <summary>0.5 goes to 1, then up by one to 7.</summary>
    public static float SpeedUp(float speed)
    {
        var up = speed + 1f;
        return up == 1.5f ? 1f : Math.Min(up, FastestSpeed);
    }

    /// <summary>Down by one, no slower than 0.5.</summary>
    public static float SpeedDown(float speed) => speed - 1f < 1f ? SlowestSpeed : speed - 1f;

    /// <summary>Up by 0.1; past 1.5 comes 0.2.</summary>
    public static float NextCameraSpeed(float speed)
    {
        var next = MathF.Round((speed + CameraStep) * 10f) / 10f;
        return next > FastestCamera ? SlowestCamera : next;
    }

    /// <summary>A volume's next step, 1, 0.7, 0.3, mute and back to 1; any other value stays.</summary>
    public static float NextVolume(float volume) => volume switch
    {
        0f => 1f,
        1f => 0.7f,
        0.7f => 0.3f,
        0.3f => 0f,
        _ => volume,
    };

    /// <summary>Changes a setting, rewrites the captions and saves.</summary>
    private void Toggled(Action change)
    {
        change();
        setButton();
        envSave();
    }

    private void StepVolume(ref float volume, Engine.Audio.AudioSource? source)
    {
        volume = NextVolume(volume);
        setButton();
        source?.Volume = volume;
    }

    /// <summary>Takes the typed names, closes the panel and saves.</summary>
    private void CloseSettings()
    {
        TakeNameFields();
        SetActive(canvas, "SetupMenu", false);
        pause = false;
        envSave();
    }

    /// <summary>Takes the typed names, then stores the game in the slot and lets the game go on.</summary>
    private void SaveToSlot(int slot)
    {
        TakeNameFields();
        playSave(slot);
        pause = false;
        SetActive(canvas, "SetupMenu", false);
    }

    /// <summary>Halves the social waits for 30 minutes, unless more than 10 minutes of a boost are still left.</summary>
    private void Boost()
    {
        if (env1.greenTimer > BoostRefillBelow) return;
        TakeNameFields();
        SetActive(canvas, "SetupMenu", false);
        env1.greenTimer = BoostSeconds;
        envSave();
        pause = false;
    }

    private void SwitchLanguage()
    {
        nextLanguage();
        foreach (var person in chcc) person?.UpdateStatusName();
        setButton();
    }

    /// <summary>The split screen on or off; the game bar's pads and three buttons make way while it is on.</summary>
    private void SwitchSplitScreen()
    {
        vr = vr == 1 ? 0 : 1;
        ShowSplitScreenHidden(vr == 0);
        setButton();
        setVRmode();
    }

    private void SwitchChatButton()
    {
        env1.chatOnOff = !env1.chatOnOff;
        setButton();
        envSave();
    }
}
