namespace Tolvane;

public sealed partial class Main
{
    /// <summary>Where each record is kept in <see cref="SaveData"/>.</summary>
    public const string SettingsKey = "env1";
    public const string MissionsKey = "mis1";

    /// <summary>The length of the mission record's state table.</summary>
    public const int MissionStateCount = 50;

    /// <summary>The most characters whose state a record keeps, by character number.</summary>
    public const int SavedCharacters = 70;

    /// <summary>The key of save slot 1 or 2.</summary>
    public static string SlotKey(int no) => no == 1 ? "p1" : "p2";

    /// <summary>Settings and the user's profile, kept across save slots. Fields are written in this order.</summary>
    public sealed class envData
    {
        public string uuid = Guid.NewGuid().ToString("D");
        public int axis;
        public bool BloodOK;
        public int ZombieSpawn = 1;
        public int isCat = 1;
        public int playCount;
        public float rotateSpeed = 1f;
        public float cameraSpeed = 1f;
        public float autoCameraSpeed;
        public int sex;
        public int hairNo = 1;
        public bool rev;
        public int hairColor;
        public int megane;
        public int eyeColor;
        public int cosNo = 1;
        public int clubNo;
        public bool Fps;
        public int zombieKillerCount;
        public int[] email = new int[SavedCharacters];
        public string userName = "";
        public float greenTimer;
        public bool BloodOK2;
        public bool autoTalk;
        public int quality = 1;
        public bool autoCam;
        public bool shadow;
        public int polMax = 2;
        public string chatUserName = "";
        public int chatRoomNo;
        public string uniqueStr = "";
        public int ghostMax = 5;
        public string loverName = "";
        public bool chatOnOff;
        public int model;
        public float vol1 = 1f;
        public float vol2 = 1f;
        public bool outline;
    }

    /// <summary>One save slot: the day, and the state of the first 70 characters.</summary>
    public sealed class user
    {
        public int day;
        public int ZombieSpawn = 1;
        public bool noZombie;
        public int[] type = new int[SavedCharacters];
        public int[] fname = new int[SavedCharacters];
        public int[] lname = new int[SavedCharacters];

        /// <summary>Entry i * 70 + k is character i's reputation of character k.</summary>
        public float[] reputation = new float[SavedCharacters * SavedCharacters];
        public bool[] isDead = new bool[SavedCharacters];
        public bool[] isExit = new bool[SavedCharacters];
        public int[] money = new int[SavedCharacters];
        public float[] inteli = new float[SavedCharacters];
        public int[] lover = Enumerable.Repeat(-1, SavedCharacters).ToArray();
        public int sex;
        public int hairNo = 1;
        public bool rev;
        public int hairColor;
        public int megane;
        public int eyeColor;
        public int cosNo = 1;
        public int clubNo;
        public int model;
    }

    /// <summary>The user's mission points and the state of each mission: 0 open, 1 reward waiting, 2 reward received.</summary>
    public sealed class missionData
    {
        public int GP = 50;
        public int[] locked = new int[MissionStateCount];
    }
}
