using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>The morning: bag on, indoor shoes at the shoe locker, then to the desk or staff seat to greet and sit.</summary>
public sealed partial class Character
{
    /// <summary>Seconds of game time a walk may take before the person gives up on its goal and goes on.</summary>
    public const float WalkLimit = 120f;

    /// <summary>Roles from this code on (police, maids, town people) have no school day.</summary>
    public const int OutsideSchool = 40;

    /// <summary>Item code of the school bag carried on the torso.</summary>
    public const int BagItem = 14;

    /// <summary>Where the bag lies on the desk.</summary>
    private static readonly Vector3 BagOnDesk = new(0.39f, 0.055f, 0.0018f);

    private bool IsStaffWithLocker => type is ClassTeacher or Principal or Nurse;

    /// <summary>The shoe-locker door number, 1 to 8.</summary>
    private int DoorNumber => no % 8 + 1;

    /// <summary>The person's shoe-locker door: the class's locker for a student, the staff's for teachers; none for others.</summary>
    private Node? ShoeLockerDoor()
    {
        var locker = type == Student ? getMyClassNo(no) - 1 : IsStaffWithLocker ? 8 : -1;
        return locker < 0 ? null : Scene.Find("/SCHOOL_ALL/SCHOOL_EQUIP/shoesLocker (" + locker + ")/door" + DoorNumber);
    }

    /// <summary>The open door's local position by door number; the staff locker's third column sits 1 cm further in.</summary>
    public static Vector3 OpenDoorPosition(int door, bool staff) => ((door - 1) % 4) switch
    {
        0 => new Vector3(0.5f, 0f, -0.1f),
        1 => new Vector3(0.203f, 0f, 0.196f),
        2 => new Vector3(-0.13f, 0f, staff ? 0.47f : 0.48f),
        _ => new Vector3(-0.414f, 0f, 0.8f),
    };

    private void OpenShoeDoor(Node door)
    {
        door.LocalRotation = Quaternion.Euler(0f, -90f, 0f);
        door.LocalPosition = OpenDoorPosition(DoorNumber, type != Student);
    }

    /// <summary>At the open shoe-locker door: into the indoor (1) or outdoor (0) shoes; a student says so.</summary>
    private IEnumerator<Wait> ChangeShoes(Node door, int into, string japanese, string second)
    {
        FaceFlat(door.Position);
        OpenShoeDoor(door);
        yield return Wait.Seconds(10f / Main.speed4 + 0.5f);
        CloseDoor(door);
        if (type == Student) showTalkText(japanese, second);
        shoes = into;
    }

    private static void CloseDoor(Node door)
    {
        door.LocalPosition = Vector3.Zero;
        door.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Those outside the school have no school day: they go to free time instead.</summary>
    private bool SentToFreeTimeOutsideSchool()
    {
        if (type < OutsideSchool) return false;
        RequestState(st.freetime);
        return true;
    }

    /// <summary>
    /// Hands the routine over to <paramref name="next"/>; the dispatcher starts its routine. Handed over during a chat, the
    /// state the chat will give back on its end becomes <paramref name="next"/> too: otherwise the dispatcher, which ends
    /// the chat first, would start again the routine that has just finished (a student chatting at the shoe locker went
    /// back for its bag, again and again while the crowd there kept chatting).
    /// </summary>
    private void RequestState(int next)
    {
        state = next;
        newGoalTanomu = true;
        if (isCommunicate && stateStack.Length > 0 && (no != playerNo || Main.Auto)) stateStack[Math.Max(stackPoint - 1, 0)].state = next;
    }

    /// <summary>Sets the walk to a goal object or, without one, to a point, and plans it.</summary>
    private void WalkTo(Node? target, Vector3 point = default)
    {
        goal = target;
        if (target is null) goalPos = point;
        anim?.SetBool("SitDown", false);
        anim?.SetBool("SitDown2", false);
        calcPath();
        isGoal = isGoal2 = false;
    }

    /// <summary>Waits for arrival, or also for the path running out, but never longer than the walk limit.</summary>
    private IEnumerator<Wait> WaitArrival(bool pathEndCounts) => WaitWithinWalkLimit(() => !isGoal && !(pathEndCounts && isGoal2));

    /// <summary>Waits while the animation shows <paramref name="name"/>, for at most the walk limit.</summary>
    private IEnumerator<Wait> WaitWhileShowing(string name) => WaitWithinWalkLimit(() => isAnime(name));

    /// <summary>Waits frame by frame while <paramref name="holds"/> does, but never longer than the walk limit.</summary>
    private IEnumerator<Wait> WaitWithinWalkLimit(Func<bool> holds)
    {
        var left = WalkLimit / Main.speed4;
        while (holds() && left > 0f)
        {
            left -= Time.Delta;
            yield return Wait.Frame;
        }
    }

    /// <summary>The student hangs its own bag on its back, out of the user's hands if need be, wherever it lay.</summary>
    private void TakeBag()
    {
        if (type != Student || no == playerNo || holdItem2 is not null || myBag is null) return;
        if (Person(playerNo) is { } user)
        {
            if (user.holdItem == myBag) (user.holdItem, user.isItemHave) = (null, -1);
            if (user.holdItem2 == myBag) (user.holdItem2, user.isItemHave2) = (null, -1);
        }
        itemEquipTorso(myBag);
        isItemHave2 = BagItem;
        holdItem2 = myBag;
    }

    /// <summary>The nearest living person this one can see, or null: greetings are not said through walls.</summary>
    private Character? NearestPresent() => Person(GetNearest());

    /// <summary>Morning arrival: takes the bag and changes into indoor shoes at the shoe locker.</summary>
    public IEnumerator<Wait> stateGotoGate()
    {
        if (SentToFreeTimeOutsideSchool()) yield break;
        if (type == Student && no != playerNo && myBag is null) showTalkText("カバンが無い！", "我的包不见了!");
        TakeBag();
        var door = ShoeLockerDoor();
        if (door is not null) WalkTo(null, door.Position + door.Forward * 0.5f);
        else if (type == ShopClerk && Scene.Find("/School/shopChair") is { } chair) WalkTo(null, chair.Position);
        else
        {
            RequestState(st.gotoSchool);
            yield break;
        }
        yield return Wait.For(WaitArrival(pathEndCounts: true));
        personalSpace();
        if (door is not null) yield return Wait.For(ChangeShoes(door, 1, "上履きにチェンジ", "我换了鞋"));
        RequestState(st.gotoSchool);
    }

    /// <summary>The seat a person goes to on arriving: the desk for a student, the staff room or post for staff.</summary>
    private Node? MorningSeat() => type switch
    {
        Nurse => Scene.Find("/WayPoint/nurse"),
        Principal => Scene.Find(StaffChairPath(6)),
        ShopClerk => Scene.Find("/School/shopChair"),
        ClassTeacher when no - Main.TeacherStartNo is >= 0 and <= 5 => Scene.Find(StaffChairPath(no - Main.TeacherStartNo)),
        _ => OwnDesk(),
    };

    /// <summary>The student's desk once the desks are laid out, else none.</summary>
    private Node? OwnDesk() => main is { } school && no < Main.studentChair.Count ? school.getMyDesk(no) : null;

    /// <summary>To the seat: the bag onto the desk, good morning to the nearest person, a short sit, then free time.</summary>
    public IEnumerator<Wait> stateGotoSchool()
    {
        if (SentToFreeTimeOutsideSchool()) yield break;
        state = st.gotoSchool;
        var seat = MorningSeat();
        WalkTo(seat, seat?.Position ?? Node.Position);
        var left = WalkLimit / Main.speed4;
        while (!isGoal && left > 0f)
        {
            if (isGoal2)
            {
                var pause = 3f / Main.speed4 + 1f;
                left -= pause;
                yield return Wait.Seconds(pause);
                calcPath();
                isGoal = isGoal2 = false;
                continue;
            }
            left -= Time.Delta;
            yield return Wait.Frame;
        }
        if (type == Principal) GreetPrincipal();
        if (type == Student) PutBagOnDesk();
        if (NearestPresent() is { } other)
        {
            FaceFlat(other.Node.Position);
            other.FaceFlat(Node.Position);
            string move;
            if (type == Student)
            {
                showTalkText("おはよう", "早上好");
                move = Rng.Game.Int(0, 10000) < 5000 ? "Greet2" : "Greet";
            }
            else
            {
                showTalkText("おはようございます。", "早上好");
                move = "Greet";
            }
            anim?.SetTrigger(move);
            yield return Wait.Frame;
            yield return Wait.For(WaitWhileShowing(move));
            state = st.freetime;
            yield return Wait.Seconds(3f / Main.speed4);
        }
        state = st.freetime;
        if (goal is { } chair)
        {
            Node.Position = chair.Position;
            Node.Rotation = chair.Rotation;
            anim?.SetBool("SitDown", true);
            yield return Wait.Frame;
            yield return Wait.For(WaitWhileShowing("SitDown"));
            yield return Wait.Seconds(Rng.Game.Float(3f, 6f) / Main.speed4);
        }
        var talk = WalkLimit / Main.speed4;
        while (isCommunicate && talk > 0f)
        {
            talk -= Time.Delta;
            yield return Wait.Frame;
        }
        RequestState(st.freetime);
    }

    /// <summary>The class teachers already in the staff room greet the arriving principal.</summary>
    private static void GreetPrincipal()
    {
        foreach (var teacher in Main.chcc)
        {
            if (teacher is not { type: ClassTeacher, isDead: false, isExit: false, isGoal: true }) continue;
            teacher.anim?.SetTrigger("Greet");
            teacher.showTalkText("おはようございます\n校長先生", "早上好\n校长");
        }
    }

    private void PutBagOnDesk()
    {
        if (myDesk is null) return;
        if (holdItem2 is { Name: "bag" } worn)
        {
            LayOnDesk(myDesk, worn);
            (holdItem2, isItemHave2) = (null, -1);
        }
        if (holdItem is { Name: "bag" } held)
        {
            LayOnDesk(myDesk, held);
            (holdItem, isItemHave) = (null, -1);
        }
    }

    /// <summary>The bag stands on the desk's top, by its right-hand edge.</summary>
    internal static void LayOnDesk(Node desk, Node bag)
    {
        bag.SetParent(desk);
        bag.LocalPosition = BagOnDesk;
        bag.LocalRotation = Quaternion.Euler(0f, 90f, 0f);
    }
}
