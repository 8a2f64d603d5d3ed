using Tolvane.Engine.Particles;

namespace Tolvane;

/// <summary>The state the whole school shares, reached through the class. <see cref="ResetStatics"/> puts it back as at start.</summary>
public sealed partial class Main
{
    /// <summary>Number of classes.</summary>
    public static int classMax = 6;

    /// <summary>Students per class; the class of student n is n / 8 + 1.</summary>
    public static int classStudentMax = 8;

    /// <summary>Number of the first class teacher; the teacher of class k is 47 + k.</summary>
    public static int TeacherStartNo = 48;

    /// <summary>Running on a phone with the phone's rules (chat off, first-play restrictions). Never on the desktop.</summary>
    public static bool iOS;

    /// <summary>System language: 1 Japanese, 2 Spanish, 0 any other.</summary>
    public static int Lang;

    /// <summary>The second-language text of every pair is shown.</summary>
    public static bool English;

    /// <summary>With <see cref="English"/>, texts pass through the Spanish table.</summary>
    public static bool Spanish;

    /// <summary>The title and character-creation panel is showing.</summary>
    public static bool isTopMenu;

    /// <summary>A menu is open: the tick, the characters' steps and the cat stand still.</summary>
    public static bool pause;

    /// <summary>No behaviour depends on them.</summary>
    public static bool setupWindow, missionWindow;

    /// <summary>A debug switch that nothing sets.</summary>
    public static bool isDebug;

    /// <summary>The user aims a gun.</summary>
    public static bool isGunUse;

    /// <summary>The game-over state is showing.</summary>
    public static bool isGameOver;

    /// <summary>The user's character follows the schedule instead of the user's input.</summary>
    public static bool Auto;

    /// <summary>Split-screen mode: 0 off, 1 on; the status line stays blank while on.</summary>
    public static int vr;

    /// <summary>Right-stick axis mapping, 0 to 2.</summary>
    public static int axis;

    /// <summary>Footstep loop playing on the second channel: 0 none, 1 walking, 2 running.</summary>
    public static int footStep;

    /// <summary>Movement and animation factor of the character code; nothing changes it.</summary>
    public static float speed2 = 1f;

    /// <summary>Clock factor; nothing changes it.</summary>
    public static float speed3 = 1f;

    /// <summary>The user's game speed (0.5, 1 to 7): scales the clock, animation and the waits of state routines.</summary>
    public static float speed4 = 1f;

    /// <summary>Zombies added per game hour, 0 to 4.</summary>
    public static int ZombieSpawn = 1;

    /// <summary>Blood effects on.</summary>
    public static bool BloodOk = true;

    /// <summary>The installation's identifier text.</summary>
    public static string uuid = "";

    /// <summary>The pet cat: 1 on, 0 off.</summary>
    public static int isCat;

    /// <summary>The roster's root nodes by character number; a removed character leaves an empty entry.</summary>
    public static List<Node?> ch = [];

    /// <summary>The roster's character components by number, parallel to <see cref="ch"/>.</summary>
    public static List<Character?> chcc = [];

    /// <summary>Number of the shop clerk, -1 none.</summary>
    public static int shopperNo = -1;

    /// <summary>Number of the nurse, -1 none.</summary>
    public static int nurseNo = -1;

    /// <summary>Classroom seat marker of each student, by number.</summary>
    public static List<Node?> studentChair = [];

    /// <summary>No behaviour depends on them.</summary>
    public static List<Node?> home = [], bodyParts = [];

    /// <summary>The 37 free seats of the school.</summary>
    public static Node?[] freeSeat = [];

    /// <summary>Reservation of free seat i: the number of the person walking to it, -1 free.</summary>
    public static int[] FreeSeats = [];

    /// <summary>Occupant of free seat i, -1 free.</summary>
    public static int[] sittingSeat = [];

    /// <summary>The empty spots of "/Waypoint"; nothing reads them after start-up.</summary>
    public static Node?[] waypoint = [];

    /// <summary>Occupant of toilet stall 1 or 2, -1 free.</summary>
    public static int Toilet01 = -1, Toilet02 = -1;

    /// <summary>The two toilet stalls.</summary>
    public static Node? Toilet01Pos, Toilet02Pos;

    /// <summary>The bus stop.</summary>
    public static Node? busStop;

    /// <summary>Per class, its lesson has begun.</summary>
    public static bool[] startStudy = new bool[6];

    /// <summary>Live zombies, students, staff and police, recounted every second for the status line.</summary>
    public static int zomCount, stuCount, teaCount, polCount;

    /// <summary>Drawing statistics of the status line, recounted every second.</summary>
    public static int visibleCount, renderCount, meshAnimatorCount;

    /// <summary>Humans and staff killed by the user.</summary>
    public static int humanKillerCount, teacherKillCount;

    /// <summary>The person at each of the two measuring stations, -1 free.</summary>
    public static int mesure1, mesure2;

    /// <summary>Inner and outer particles of the current rain or snow.</summary>
    public static ParticleSystem? RainInner, RainOuter;

    /// <summary>The root of all panels.</summary>
    public static Node? canvas;

    /// <summary>The rows of the mission panel, one per mission.</summary>
    public static List<Node> mission = [];

    /// <summary>The Spanish table as read, one split line each.</summary>
    public static List<string[]> qq = [];

    /// <summary>The Spanish table: second-language key to Spanish text.</summary>
    public static Dictionary<string, string> MultiLang = [];

    /// <summary>Puts every static back as it is when the program begins; each new world calls it.</summary>
    public static void ResetStatics()
    {
        classMax = 6;
        classStudentMax = 8;
        TeacherStartNo = 48;
        iOS = false;
        Lang = 0;
        English = Spanish = false;
        isTopMenu = pause = setupWindow = missionWindow = isDebug = isGunUse = isGameOver = Auto = false;
        vr = axis = footStep = 0;
        speed2 = speed3 = speed4 = 1f;
        ZombieSpawn = 1;
        BloodOk = true;
        uuid = "";
        isCat = 0;
        ch = [];
        chcc = [];
        shopperNo = nurseNo = -1;
        studentChair = [];
        home = [];
        bodyParts = [];
        freeSeat = [];
        FreeSeats = [];
        sittingSeat = [];
        waypoint = [];
        Toilet01 = Toilet02 = -1;
        Toilet01Pos = Toilet02Pos = busStop = canvas = null;
        startStudy = new bool[6];
        zomCount = stuCount = teaCount = polCount = 0;
        visibleCount = renderCount = meshAnimatorCount = 0;
        humanKillerCount = teacherKillCount = 0;
        mesure1 = mesure2 = 0;
        RainInner = RainOuter = null;
        mission = [];
        qq = [];
        MultiLang = [];
        SaveData.Reset();
    }
}
