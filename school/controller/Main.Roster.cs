using Tolvane.Engine.Physics3D;

namespace Tolvane;

/// <summary>The roster lists, the first three students, the free seats, the spare way points and the toilet stalls.</summary>
public sealed partial class Main
{
    /// <summary>Number of the empty spots under "/Waypoint".</summary>
    public const int WaypointCount = 15;

    private static void MakeRoster()
    {
        ch = [];
        chcc = [];
        home = [];
        bodyParts = [];
        studentChair = [];
    }

    /// <summary>Students 0, 1 and 2 are made at creation, from a seeded generator; 2 is the user's, with the saved look.</summary>
    private void MakeFirstStudents()
    {
        chIndex = 0;
        Rng.Game.Reseed(RosterSeed);
        for (var i = 0; i < 3; i++) spawn(Character.RoleCode.Student);
        if (chcc[playerNo] is not { } user) return;
        TakeUserLook(user);
        user.model = env1.model;
        (user.fname, user.lname) = (UserFamilyName, UserGivenName);
        rb = ch[playerNo]?.Get<Rigidbody>();
    }

    private static void MakeSeatsAndToilets()
    {
        freeSeat = new Node?[FreeSeatCount];
        FreeSeats = new int[FreeSeatCount];
        sittingSeat = new int[FreeSeatCount];
        for (var i = 0; i < FreeSeatCount; i++)
        {
            sittingSeat[i] = -1;
            FreeSeats[i] = -1;
            freeSeat[i] = Scene.Find("/School/FreeSeat/Chair (" + i + ")");
        }
        waypoint = new Node?[WaypointCount];
        for (var i = 0; i < WaypointCount; i++) waypoint[i] = Scene.Find("/Waypoint/ (" + i + ")");
        Toilet01 = Toilet02 = -1;
        Toilet01Pos = Scene.Find("/School/Toilet/Toilet01");
        Toilet02Pos = Scene.Find("/School/Toilet/Toilet02");
    }
}
