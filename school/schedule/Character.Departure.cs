using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>The evening: bag from the desk, goodbye, outdoor shoes, the way home, and leaving for those who live away.</summary>
public sealed partial class Character
{
    /// <summary>Who is called over to a missing bag, and how far they see it from; only those who see it come.</summary>
    public const int LastCalledRole = 49;

    public const float BagSceneSight = 10f;

    /// <summary>Within this distance of home the person says it is nearly there.</summary>
    public const float NearHome = 10f;

    /// <summary>The pyjamas a girl shows at home; her costume number keeps its value.</summary>
    public const int Pyjamas = 6;

    /// <summary>Evening departure: the bag from the desk, goodbye to the nearest person, and outdoor shoes.</summary>
    public IEnumerator<Wait> stateGotoGate2()
    {
        if (SentToFreeTimeOutsideSchool()) yield break;
        goal = null;
        yield return Wait.Seconds(Rng.Game.Float(2f, 8f) / Main.speed4);
        if (type == Student)
        {
            var desk = OwnDesk();
            WalkTo(desk, desk?.Position ?? Node.Position);
            var left = WalkLimit / Main.speed4;
            while (!isGoal && left > 0f)
            {
                if (isGoal2) WalkTo(desk, desk?.Position ?? Node.Position);
                left -= Time.Delta;
                yield return Wait.Frame;
            }
            if (myBag is null && no != playerNo) yield return Wait.For(MissingBag());
            TakeBag();
            if (NearestPresent() is { } other) yield return Wait.For(SayGoodbye(other));
        }
        var door = ShoeLockerDoor();
        if (door is not null) WalkTo(null, door.Position + door.Forward * 0.5f);
        else if (Scene.Find("/School/shopChair") is { } chair) WalkTo(null, chair.Position);
        yield return Wait.For(WaitArrival(pathEndCounts: true));
        if (isGoal2 && !isGoal)
        {
            WalkTo(null, getEscapePos(4f));
            yield return Wait.For(WaitArrival(pathEndCounts: true));
        }
        personalSpace();
        if (door is not null) yield return Wait.For(ChangeShoes(door, 0, "上履きをチェンジ", "换鞋"));
        RequestState(st.afterSchool);
    }

    private IEnumerator<Wait> SayGoodbye(Character other)
    {
        FaceFlat(other.Node.Position);
        showTalkText("さようなら", "再见");
        anim?.SetTrigger("Greet2");
        yield return Wait.Frame;
        yield return Wait.For(WaitWhileShowing("Greet2"));
        yield return Wait.Seconds(Rng.Game.Float(2f, 4f) / Main.speed4);
    }

    /// <summary>
    /// The bag is gone: the student cries out and stands held while those near enough to see come over. Stopped part
    /// way, it lets go of the held pose at once.
    /// </summary>
    private IEnumerator<Wait> MissingBag()
    {
        showTalkText("カバンが無い！", "我的包不见了!");
        try
        {
            yield return Wait.Seconds(2f);
            anim?.SetBool("APPREHENDED", true);
            wait = true;
            yield return Wait.Seconds(2f);
            CallOverOnlookers();
            yield return Wait.Seconds(12f / Main.speed4 + 3f);
        }
        finally
        {
            wait = false;
            anim?.SetBool("APPREHENDED", false);
        }
        emotion -= 50f;
    }

    private void CallOverOnlookers()
    {
        foreach (var other in Main.chcc)
        {
            if (other is null || other == this || other.isDead || other.isExit || other.type > LastCalledRole) continue;
            if (!other.lookable(no, BagSceneSight)) continue;
            other.state = st.Call;
            other.goal = null;
            other.reportNo = no;
            other.goalPos = Node.Position;
            other.goalNo = -1;
            other.newGoal();
            other.showTalkText("まじで？", "太糟糕了");
        }
    }

    /// <summary>Where a person's way home ends: the family house, the flat, or one of the two spawn points.</summary>
    private Node? HomeEntrance() => no switch
    {
        0 => SpotOf(9),
        1 => SpotOf(11),
        2 => Scene.Find("/WayPoint/home"),
        3 => SpotOf(16),
        >= 4 and <= 7 => Flat(no)?.Find("home"),
        _ => Scene.Find(Rng.Game.Int(0, 10000) < 5000 ? "/WayPoint/Spawn" : "/WayPoint/Spawn2"),
    };

    /// <summary>
    /// The one-room flat of characters 4 to 7, the middle, left or right one, whichever exists: its door spot "home", its
    /// "bed" and its "chair".
    /// </summary>
    internal static Node? Flat(int no) => Scene.Find("/OneRooms/OneRoomM" + no) ?? Scene.Find("/OneRooms/OneRoomL" + no) ?? Scene.Find("/OneRooms/OneRoomR" + no);

    private Node? SpotOf(int index) => main is { } school && index < school.points.Length ? school.points[index] : null;

    /// <summary>The way home: goodbye, the walk, the bag dropped, pyjamas for girls; those from away leave the world.</summary>
    public IEnumerator<Wait> stateAfterSchool()
    {
        stackPoint = 0;
        urine = 0f;
        emotion += 10f;
        state = st.afterSchool;
        var home = HomeEntrance();
        goal = home;
        calcPath();
        if (NearestPresent() is { } other) yield return Wait.For(SayGoodbye(other));
        anim?.SetBool("SitDown", false);
        anim?.SetBool("SitDown2", false);
        yield return Wait.For(WaitWhileShowing("SitDown"));
        isGoal = isGoal2 = false;
        var left = WalkLimit / Main.speed4;
        while (!isGoal && left > 0f)
        {
            if (Vector3.Distance(Node.Position, goalPos) < NearHome) showTalkText("もうすぐ家だ", "我的家快到了");
            left -= Time.Delta;
            yield return Wait.Frame;
        }
        showTalkText("ただいま", "我在家。");
        if (type == Student && holdItem2 is { Name: "bag" } bag)
        {
            // Worn, it touched nothing; put down, it must be solid again to come to rest on the ground.
            Release(bag);
            (holdItem2, isItemHave2) = (null, -1);
        }
        if (sex == SexCode.Female)
        {
            main?.costumeEyeChange(no, Pyjamas, eyeColor, 0);
            showTalkText("パジャマにチェンジ", "我换上睡衣");
            yield return Wait.Seconds(10f / Main.speed4);
        }
        if (no > 7)
        {
            Leave();
            yield break;
        }
        RequestState(no <= 3 ? st.home : st.home2);
    }

    /// <summary>Gone for the night: hidden until the morning bell brings the person back.</summary>
    private void Leave()
    {
        isExit = true;
        if (skinRender is null) return;
        skinRender.Enabled = false;
        myHair?.Enabled = false;
        myHair2?.Enabled = false;
        myMegane?.Enabled = false;
        Baloon?.Shown = false;
    }
}
