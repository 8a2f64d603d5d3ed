using static Tolvane.Character.st;

namespace Tolvane;

/// <summary>The jump to the next morning, and two orders given from outside the day's routine.</summary>
public sealed partial class Main
{
    /// <summary>The way the user's character faces at home in the morning.</summary>
    public const float HomeYaw = 100f;

    /// <summary>The next morning at seven: everyone alive wakes at home or at a spawn point, and heads for the gate.</summary>
    public void NextDay()
    {
        (state, datetime, timeSchedule) = (gotoSchool, Seven, 0);
        day++;
        foreach (var person in SchoolPeople())
        {
            if (person.isDead) continue;
            if (person.isExit) BringBack(person);
            person.shoes = 0;
            if (person.anim is { } anim)
            {
                anim.SetFloat("speed", 0f);
                anim.SetBool("SitDown", false);
                anim.SetBool("Crouch", false);
                anim.SetBool("APPREHENDED", false);
            }
            PlaceAtHome(person);
            if (person.no == 2) setupHair(person.no, person.hairNo, person.rev, person.hairColor, person.eyeColor, person.megane, person.cosNo);
            if (person.no == playerNo && !Auto) continue;
            state = gotoGate;
            person.newGoal();
        }
    }

    /// <summary>
    /// Where a person wakes, and where a loaded day finds it: its family house, its flat's door, or one of the two spawn
    /// points with a scatter.
    /// </summary>
    private void PlaceAtHome(Character person)
    {
        var root = person.Node;
        switch (person.no)
        {
            case 0: PlaceAt(root, Spot(9)); break;
            case 1: PlaceAt(root, Spot(11)); break;
            case 3: PlaceAt(root, Spot(16)); break;
            case 2:
                PlaceAt(root, Scene.Find("WayPoint/home"));
                root.Rotation = Quaternion.Euler(0f, HomeYaw, 0f);
                break;
            case >= 4 and <= 7: PlaceAt(root, OneRoomHome(person.no)); break;
            default: PlaceAtSchoolSpawn(root); break;
        }
    }

    /// <summary>
    /// The home point of the flat of numbers 4 to 7, its spot "home" outside the door. The flat's own node stands on its
    /// front wall.
    /// </summary>
    private static Node? OneRoomHome(int no) => Character.Flat(no)?.Find("home");

    /// <summary>Gives person <paramref name="no"/> the school-wide period with the goal that period sends it to.</summary>
    public void setMyState(int no)
    {
        if (chcc[no] is not { } person) return;
        var goal = state switch
        {
            gotoClassRoom => LessonPlace(no, person.type),
            gotoSchool => getMyDesk(no),
            gotoShop => Scene.Find("/School/shop2"),
            _ => null,
        };
        person.newGoal0(state, goal);
    }

    private Node? LessonPlace(int no, int type)
    {
        if (type == Character.RoleCode.ShopClerk) return Scene.Find("/School/shopChair");
        if (no < TeacherStartNo) return getMyDesk(no);
        return (no - TeacherStartNo) switch
        {
            >= 0 and <= 5 and var k => Scene.Find(Character.StaffChairPath(k)),
            7 => Scene.Find(Character.StaffChairPath(6)),
            8 => Scene.Find("/WayPoint/nurse"),
            _ => null,
        };
    }

    /// <summary>Every officer on duty goes after the user's character.</summary>
    public void setOfficerAttack()
    {
        foreach (var officer in chcc)
        {
            if (officer is not { type: Character.RoleCode.Police, isDead: false, isExit: false } || officer.state == gotoCapture) continue;
            officer.murderNo = playerNo;
            officer.state = gotoCapture;
            officer.goal = null;
            officer.goalNo = playerNo;
            officer.newGoal();
            officer.showTalkText("ターゲット攻撃中", "我们攻击目标");
        }
    }
}
