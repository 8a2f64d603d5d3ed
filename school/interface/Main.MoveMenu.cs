namespace Tolvane;

/// <summary>
/// The Move menu: warps to the school's places, steps of the clock and jumps to a period of the day, and the weather.
/// Every choice but the hour steps closes the menu and lets the game go on.
/// </summary>
public sealed partial class Main
{
    /// <summary>One game hour, the step of the clock buttons.</summary>
    public const float GameHour = 3600f;

    /// <summary>Where each place button sends the user, by the paths as the scene has them; button 2 is the user's desk.</summary>
    public static readonly (int Button, string Path)[] WarpTargets =
    [
        (3, "/WayPoint/way"), (4, "/WayPoint/way2"), (5, "/WayPoint/pool"), (22, "/School/shop2"), (24, "/WayPoint/SpawnP"),
        (27, "/WayPoint/home"), (32, "/WayPoint/game"), (33, "/WayPoint/karate"), (34, "/WayPoint/dress"),
        (35, "/WayPoint/teachers"), (41, "/WayPoint/Gym1"), (47, "/WayPoint/Cafe"), (48, "/WayPoint/nurse4"),
        (50, "WayPoint/Sea"), (51, "liftStart"), (56, "WayPoint/Fire"),
    ];

    /// <summary>The button of the user's own desk.</summary>
    public const int OwnDeskButton = 2;

    /// <summary>
    /// How far to the side of a classroom seat the user is set down: half the 1.8 m between seats, in the aisle, since
    /// the seat's own spot lies between its chair and its desk.
    /// </summary>
    public const float SeatAisle = 0.9f;

    private void MoveButton(int number)
    {
        switch (number)
        {
            case 16:
                // The menu holds the clock, so an hour stepped past midnight reaches the night step at once: stepped on
                // beyond 07:00, the morning still comes when the game goes on.
                datetime += GameHour;
                updateStatusText();
                NightFalls();
                return;
            case 49:
                datetime = Math.Max(0f, datetime - GameHour);
                updateStatusText();
                return;
            case OwnDeskButton:
                if (getMyDesk(playerNo) is not { } desk) return;
                WarpTo(cc?.myChair is null ? desk.Position : desk.Position + desk.Right * SeatAisle, desk.Forward);
                return;
            case 19:
                cc!.clearMurderNo(playerNo);
                NextDay();
                break;
            case 28: lunchTime(); break;
            case 29: ClubTime(); break;
            case 30: AfterSchool(); break;
            case 52: Fair(); break;
            case 53: Rain(thunder: true, shower: false); break;
            case 54: Rain(thunder: false, shower: false); break;
            case 55: Rain(thunder: false, shower: true); break;
            case 57: Snow(); break;
            case 18: break;
            default:
                if (WarpPath(number) is not { } path || Scene.Find(path) is not { } place) return;
                WarpTo(place.Position, place.Forward);
                return;
        }
        CloseMoveMenu();
    }

    private static string? WarpPath(int button)
    {
        foreach (var (target, path) in WarpTargets)
        {
            if (target == button) return path;
        }
        return null;
    }

    /// <summary>The poses a warp ends: a seat draws either sitting pose, so both go with the bed's.</summary>
    private static readonly string[] RestingPoses = ["SitDown", "SitDown2", "Sleep"];

    /// <summary>
    /// The user stands up, goes to the place and turns the way it faces (a seat toward its board, the incinerator's spot
    /// toward its doors), the camera swings round behind, and the menu closes. Left as it was, the camera would keep the
    /// old place's bearing and might open on a wall.
    /// </summary>
    private void WarpTo(Vector3 place, Vector3 facing)
    {
        if (cc is not { } user) return;
        foreach (var pose in RestingPoses) user.anim?.SetBool(pose, false);
        warp(user, place);
        var level = facing with { Y = 0f };
        if (!user.isMobile && level.LengthSquared() > Maths.Tiny) user.Node.Rotation = Quaternion.Facing(level);
        Engine.Rendering.Camera.Main?.Node.Get<TPSCamera>()?.Behind(user.isMobile && user.Mobile is { } ride ? ride : user.Node);
        CloseMoveMenu();
    }

    private void CloseMoveMenu()
    {
        pause = false;
        SetActive(canvas, "Move", false);
    }
}
