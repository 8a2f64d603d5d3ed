using Tolvane.Engine.Audio;
using Tolvane.Engine.Rendering;

namespace Tolvane;

/// <summary>The controller's creation: it settles the engine and the language, reads the saved records, finds the scene's
/// places and panels, makes the shared tables and the first three characters, and sets the clock to 07:00 of day 0.</summary>
public sealed partial class Main
{
    /// <summary>The fewest and most other players shown as ghosts.</summary>
    public const int GhostMin = 3, GhostMax = 10;

    /// <summary>The physics step the school's bodies are tuned for.</summary>
    public const float PhysicsStepLength = 0.03f;

    /// <summary>The seed of the roster build, so that the students' random looks and clubs repeat from run to run.</summary>
    public const int RosterSeed = 2;

    /// <summary>Number of free seats in the school.</summary>
    public const int FreeSeatCount = 37;

    /// <summary>The nine panels under "/Canvas", in the order they are shown at creation.</summary>
    public static readonly string[] Panels = ["TopMenu", "SetupMenu", "Move", "Game", "Mission", "Kakunin", "SmartPhone", "Chat", "Ghost"];

    protected override void OnCreate()
    {
        FixEngineSettings();
        FindCanvasAndShadow();
        PickLanguage();
        ReadSettings();
        isZombie = false;
        MakeGhostTables();
        LoadBodyTemplates();
        FindSpawnPoints();
        MakeTimeline();
        loadMultiLang();
        HideSpawnMarkers();
        HideSecondEye();
        ResetFlags();
        ShowPanels();
        FindLiftAndHideRestart();
        FindOnlineParts();
        ApplyFirstPlayLimits();
        FindPhoneAndNameFields();
        ReadMissions();
        sun = Lighting.Current;
        loadComplete = false;
        isGameOver = false;
        FindSoundChannels();
        hensu = [];
        MakeRoster();
        MakeFirstStudents();
        MakeSeatsAndToilets();
        startStudy = new bool[6];
        fpsText = Scene.Find("/Canvas/FPS")?.Get<Engine.Ui.Label>();
        frameCount = 0;
        nextTime = Time.Real + 0.5f;
        SetClockToFirstMorning();
        shopperNo = nurseNo = -1;
        leaders = new int[10];
        humanKillerCount = teacherKillCount = 0;
        CafeChair = [.. Scene.FindTagged("CafeChair")];
        CafeFood = [.. Scene.FindTagged("CafeFood")];
    }

    private static void FixEngineSettings()
    {
        iOS = false;
        Time.PhysicsStep = PhysicsStepLength;
    }

    private void FindCanvasAndShadow()
    {
        canvas = Scene.Find("/Canvas");
        shadow = Scene.Find("shadow");
    }

    /// <summary>Japanese shows the Japanese texts; Spanish the second language through the Spanish table; any other the second language.</summary>
    private static void PickLanguage()
    {
        Lang = Platform.Current.Language switch { Language.Japanese => 1, Language.Spanish => 2, _ => 0 };
        English = Lang != 1;
        Spanish = Lang == 2;
    }

    /// <summary>Reads the settings record, mirrors it in the statics, and counts this start.</summary>
    private void ReadSettings()
    {
        env1 = new envData();
        env2 = SaveData.GetClass(SettingsKey, new envData());
        envCopy();
        KeepSettingsInRange(env1);
        axis = env1.axis;
        BloodOk = env1.BloodOK;
        ZombieSpawn = env1.ZombieSpawn;
        uuid = env1.uuid;
        isCat = env1.isCat;
        env1.playCount += 1;
    }

    /// <summary>The most police officers and zombies an hour that the settings offer.</summary>
    public const int MostPolice = 5, MostZombiesAnHour = 4;

    /// <summary>
    /// Brings the numbers of a settings record that came from the file into the ranges the settings panel steps through,
    /// since they count people, pick tables and set volumes.
    /// </summary>
    public static void KeepSettingsInRange(envData settings)
    {
        settings.ghostMax = Math.Clamp(settings.ghostMax, GhostMin, GhostMax);
        settings.polMax = Math.Clamp(settings.polMax, 0, MostPolice);
        settings.ZombieSpawn = Math.Clamp(settings.ZombieSpawn, 0, MostZombiesAnHour);
        settings.quality = Math.Clamp(settings.quality, 0, 2);
        settings.axis = Math.Clamp(settings.axis, 0, 2);
        settings.chatRoomNo = Math.Clamp(settings.chatRoomNo, 0, 4);
        settings.vol1 = Math.Clamp(settings.vol1, 0f, 1f);
        settings.vol2 = Math.Clamp(settings.vol2, 0f, 1f);
    }

    private void MakeGhostTables()
    {
        netGhost = new Node?[GhostCount];
        netGhostName = new Engine.Text.WorldText?[GhostCount];
        netGhostName2 = new Engine.Text.WorldText?[GhostCount];
        netGhostIsItemHave = new int[GhostCount];
    }

    private void LoadBodyTemplates()
    {
        pf2 = Template.Load("Tolvane/player_girl");
        pf2m = Template.Load("Tolvane/player_boy");
        pf2s = Template.Load("Tolvane/player_girl2");
        pf3 = Template.Load("Tolvane/zombieMan");
        pf4 = Template.Load("Tolvane/boy");
        pf5 = Template.Load("Tolvane/girl");
        pf6 = Template.Load("Tolvane/Officer");
        pf7 = Template.Load("Tolvane/Maid");
    }

    private void FindSpawnPoints()
    {
        Spawn = Scene.Find("/WayPoint/Spawn");
        Spawn2 = Scene.Find("/WayPoint/Spawn2");
        SpawnZ = Scene.Find("/WayPoint/SpawnZ");
        SpawnZ2 = Scene.Find("/WayPoint/SpawnZ2");
        SpawnZ3 = Scene.Find("/WayPoint/SpawnZ3");
        spawnZ3flag = false;
    }

    private void MakeTimeline()
    {
        timeLine = new string[maxPlayer, TimelineLines];
        timeLineIndex = new int[maxPlayer];
    }

    /// <summary>The spawn markers are not seen in play.</summary>
    private static void HideSpawnMarkers()
    {
        foreach (var marker in Scene.FindTagged("Respawn"))
        {
            if (marker.Get<MeshRenderer>() is { } renderer) renderer.Enabled = false;
        }
    }

    private void HideSecondEye()
    {
        subCamera = Camera.Main?.Node.Find("Camera");
        subCamera?.Hide();
    }

    private void ResetFlags()
    {
        unknown = false;
        paintTimer = 0f;
        isGunUse = isDebug = pause = false;
        isTopMenu = true;
    }

    /// <summary>Every panel is shown while the start-up looks paths up under it; the first frame hides all but the title.</summary>
    private static void ShowPanels()
    {
        foreach (var panel in Panels) SetActive(canvas, panel, true);
    }

    private void FindLiftAndHideRestart()
    {
        liftStart = Scene.Find("/liftStart");
        liftGoal = Scene.Find("/liftGoal");
        Scene.Find("/Canvas/SetupMenu/Button20")?.Hide();
    }

    private void FindPhoneAndNameFields()
    {
        MobileView = Scene.Find("/Canvas/SmartPhone/ScrollView/Content");
        PlayerNameField = Scene.Find("/Canvas/SetupMenu/UserName");
        LoverNameField = Scene.Find("/Canvas/SetupMenu/LoverName");
        GreenTimerText = Scene.Find("/Canvas/Game/Timer")?.Get<Engine.Ui.Label>();
        GreenTimerText?.Text = "";
    }

    private void ReadMissions()
    {
        mission = [];
        mis1 = SaveData.GetClass(MissionsKey, new missionData());
        mis1.locked = WholeMissionStates(mis1.locked);
        loadMission();
    }

    /// <summary>The saved states copied into a full table, so that a short or missing one reads as open missions.</summary>
    private static int[] WholeMissionStates(int[]? saved)
    {
        var whole = new int[MissionStateCount];
        if (saved is not null) Array.Copy(saved, whole, Math.Min(saved.Length, whole.Length));
        return whole;
    }

    private void FindSoundChannels()
    {
        var sources = Camera.Main?.Node.GetAll<AudioSource>() ?? [];
        audioSource = sources.Count > 0 ? sources[0] : null;
        audioSource2 = sources.Count > 1 ? sources[1] : null;
    }

    private void SetClockToFirstMorning()
    {
        state = -1;
        day = 0;
        datetime = Clock7;
        timeSchedule = 0f;
    }
}
