using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;

namespace Tolvane;

/// <summary>The controller's own state: records, roster counters, templates, places, clock and timers.</summary>
public sealed partial class Main
{
    /// <summary>The live settings and profile record.</summary>
    public envData env1 = new();

    /// <summary>The settings record as just read, copied into <see cref="env1"/>.</summary>
    public envData env2 = new();

    /// <summary>The live mission record.</summary>
    public missionData mis1 = new();

    /// <summary>The save slot being written or applied, and the one just read.</summary>
    public user? p1, p2;

    /// <summary>The roster is built; until then buttons and characters wait.</summary>
    public bool loadComplete;

    /// <summary>This game runs without zombies.</summary>
    public bool noZombie;

    /// <summary>A live zombie is near the user.</summary>
    public bool isZombie;

    /// <summary>No behaviour depends on it.</summary>
    public bool unknown;

    /// <summary>The number the next spawned character gets, which is the roster's size.</summary>
    public int chIndex;

    /// <summary>Every name text drawn so far by the roster build, so that names are not repeated.</summary>
    public Dictionary<string, int> hensu = [];

    /// <summary>The captain of club c (1 to 5), -1 none.</summary>
    public int[] leaders = new int[10];

    /// <summary>The user's character, set by each panel button press.</summary>
    public Character? cc;

    /// <summary>Rigid body of character 2.</summary>
    public Rigidbody? rb;

    /// <summary>The user's bodies: girl (model 0), boy, and girl (model 1).</summary>
    public Template? pf2, pf2m, pf2s;

    /// <summary>Loaded with the others; nothing reads them.</summary>
    public Template? pf3, pf4, pf5, pf;

    /// <summary>The police officer's and the café maid's whole bodies.</summary>
    public Template? pf6, pf7;

    /// <summary>The two spawn points of the school people.</summary>
    public Node? Spawn, Spawn2;

    /// <summary>The zombie spawn points; the third is the trap.</summary>
    public Node? SpawnZ, SpawnZ2, SpawnZ3;

    /// <summary>The zombie trap at <see cref="SpawnZ3"/> has fired.</summary>
    public bool spawnZ3flag;

    /// <summary>No behaviour depends on them.</summary>
    public Node? spawnPos, spawnPos2, spawnP;

    /// <summary>Named spots set in the scene: 9, 11 and 16 are the start spots of students 0, 1 and 3, 23 where police and maids appear.</summary>
    public Node?[] points = [];

    /// <summary>The lift's lower and upper stops.</summary>
    public Node? liftStart, liftGoal;

    /// <summary>The café's chairs and food spots.</summary>
    public Node[] CafeChair = [], CafeFood = [];

    /// <summary>The school incinerator, set in the scene.</summary>
    public Component? incinerator;

    /// <summary>No behaviour depends on it.</summary>
    public Node?[] houses = [];

    /// <summary>Current school period, -1 before the first.</summary>
    public int state = -1;

    /// <summary>Day counter from 0; the weekday is day mod 5.</summary>
    public int day;

    /// <summary>Clock in game seconds since midnight.</summary>
    public float datetime = Clock7;

    /// <summary>Step of the school day, 0 night to 9 evening.</summary>
    public float timeSchedule;

    /// <summary>Hour of the last clock update; a change runs the hourly events.</summary>
    public int preHour;

    /// <summary>Frames since the last once-a-second refresh.</summary>
    public int frameCount;

    /// <summary>Real time of the next once-a-second refresh.</summary>
    public float nextTime;

    /// <summary>Minute and hour hands of the school clock, set in the scene.</summary>
    public Node? ClockLong, ClockShort;

    /// <summary>Hands of the six classroom clocks.</summary>
    public Node?[] ClockLong2 = [], ClockShort2 = [];

    /// <summary>Skies by time of day and for bad weather, set in the scene.</summary>
    public Sky? skyboxMorning, skyboxDay, skyboxEvening, skyboxNight, rainSkyBox;

    /// <summary>The sun, lit by the hour.</summary>
    public Lighting? sun;

    /// <summary>Weather: 0 fair or sun shower, 1 rain, thunderstorm or snow.</summary>
    public int whether;

    /// <summary>The weather effect objects in use, destroyed at the next change.</summary>
    public Node? whether1, whether2;

    /// <summary>The materials that whiten with snow, set in the scene.</summary>
    public Material[] snowMaterials = [];

    /// <summary>The user's attack window: its time, whether it is open, and whether this is its first blow. The tick ends it after 1.3 s.</summary>
    public float attackTimer;

    public bool inAttack, FirstAttack;

    /// <summary>Throttle of blood decals on the user.</summary>
    public float paintTimer;

    /// <summary>No behaviour depends on it.</summary>
    public float talkEraseTimer;

    /// <summary>07:00 in seconds since midnight, when every game day starts.</summary>
    public const float Clock7 = 7 * 3600;
}
