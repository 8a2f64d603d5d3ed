namespace Tolvane;

/// <summary>The load phase of the tick: one student a frame, then everyone else and the finishing touches in one frame.</summary>
public sealed partial class Main
{
    /// <summary>The letters the user's online suffix is drawn from.</summary>
    public const string SuffixLetters = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";

    /// <summary>The yaw the user's character faces on the title screen.</summary>
    public const float TitleYaw = -100f;

    /// <summary>A need that falls due early on the first morning.</summary>
    public const float EarlyNeed = 85f;

    private void LoadPhase()
    {
        if (chIndex < TeacherStartNo)
        {
            spawn(Character.RoleCode.Student);
            return;
        }
        if (chIndex > TeacherStartNo) return;
        SpawnStaffAndTown();
        SpawnPolice();
        setCharaStatus();
        GiveShortHair();
        ApplyCast();
        AppointOffices();
        ChooseClubCaptains();
        foreach (var person in chcc)
        {
            person?.WearArmBand();
            // The students took their first step while later ones were still being made, and wrote their tags under the
            // names they were made with; the cast has renamed them since.
            person?.UpdateStatusName();
        }
        ch[playerNo]?.Rotation = Quaternion.Euler(0f, TitleYaw, 0f);
        BGMmode = 0;
        playBGM(se19);
        Rng.Game.Reseed(Platform.Current.Clock.Now.Millisecond);
        chcc[15]?.urine = EarlyNeed;
        chcc[16]?.hungry = EarlyNeed;
        PlaceFish();
        MakeOnlineSuffix();
        loadComplete = true;
        // What the day does first only later, a lesson's routines say, is compiled in the background while the title shows.
        CodeWarmup.Start(typeof(Main).Assembly);
    }

    /// <summary>The class teachers, the clerk, the principal, the nurse, two town people and two café maids.</summary>
    private void SpawnStaffAndTown()
    {
        for (var i = 0; i < classMax; i++) spawn(Character.RoleCode.ClassTeacher);
        spawn(Character.RoleCode.ShopClerk);
        spawnNoRandom(Character.RoleCode.Principal);
        spawnNoRandom(Character.RoleCode.Nurse);
        spawn(Character.RoleCode.TownPerson);
        spawn(Character.RoleCode.TownPerson2);
        spawn(Character.RoleCode.CafeMaid);
        spawn(Character.RoleCode.CafeMaid);
    }

    /// <summary>The police officers of the settings, except in a phone's first plays.</summary>
    private void SpawnPolice()
    {
        if (iOS && env1.playCount < FirstPlays) return;
        for (var i = 0; i < env1.polMax; i++) spawn(Character.RoleCode.Police);
    }

    /// <summary>A few students wear the two short styles whatever they drew.</summary>
    private static void GiveShortHair()
    {
        foreach (var no in (int[])[9, 32, 43]) chcc[no]?.hairNo = 15;
        foreach (var no in (int[])[11, 16]) chcc[no]?.hairNo = 16;
    }

    /// <summary>The student council and the safety committee, who wear the armband.</summary>
    private static void AppointOffices()
    {
        foreach (var (no, office) in Offices)
        {
            if (chcc[no] is not { } officer) continue;
            officer.clubNo = office;
            officer.isArmBand = true;
        }
    }

    private static readonly (int No, int Office)[] Offices =
    [
        (43, Character.ClubCode.CouncilPresident),
        (28, Character.ClubCode.CouncilSecretary),
        (23, Character.ClubCode.CouncilTreasurer),
        (33, Character.ClubCode.SafetyCommittee),
        (4, Character.ClubCode.SafetyCommittee),
    ];

    /// <summary>The number each club's captain is looked for from: the first member from there on leads it.</summary>
    private static readonly (int Club, int From)[] CaptainSearch =
    [
        (Character.ClubCode.Tennis, 10),
        (Character.ClubCode.Swimming, 3),
        (Character.ClubCode.Game, 20),
        (Character.ClubCode.Karate, 20),
        (Character.ClubCode.Basketball, 10),
    ];

    private void ChooseClubCaptains()
    {
        Array.Fill(leaders, -1);
        foreach (var (club, from) in CaptainSearch)
        {
            for (var no = from; no < chcc.Count; no++)
            {
                if (chcc[no] is not { } member || member.clubNo != club) continue;
                leaders[club] = no;
                member.isArmBand = true;
                break;
            }
        }
    }

    /// <summary>Tuna and sharks swim at their depths in the open sea.</summary>
    private static void PlaceFish()
    {
        for (var i = 0; i < 6; i++) PlaceFish("foods/Tuna", -2.5f, -1.2f);
        for (var i = 0; i < 3; i++) PlaceFish("foods/Shark", -1.3f, -0.9f);
    }

    private static void PlaceFish(string template, float deepest, float highest)
    {
        if (Template.Load(template)?.Spawn() is not { } fish) return;
        StripCopySuffix(fish);
        var x = Rng.Game.Float(-200f, 50f);
        var z = Rng.Game.Float(-478f, -267f);
        fish.Position = new Vector3(x, Rng.Game.Float(deepest, highest), z);
    }

    /// <summary>The user's three-letter online suffix, drawn once and saved.</summary>
    private void MakeOnlineSuffix()
    {
        if (env1.uniqueStr.Length > 2) return;
        var letters = new char[3];
        for (var i = 0; i < letters.Length; i++) letters[i] = SuffixLetters[Rng.Game.Int(0, SuffixLetters.Length)];
        env1.uniqueStr = new string(letters);
        envSave();
    }
}
