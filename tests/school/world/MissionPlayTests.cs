using Tolvane.School.Tests.Player;
using static Tolvane.Character.RoleCode;

namespace Tolvane.School.Tests.World;

/// <summary>
/// Every mission with a text is achieved by the play that earns it, in the test school with the user far from everyone,
/// and its reward is then taken at the principal's desk, one press a mission.
/// </summary>
public sealed class MissionPlayTests
{
    /// <summary>The classmate the user plays with, one who watches, and a third person.</summary>
    private const int Partner = 9, Watcher = 10, Other = 11;

    /// <summary>The play that earns each mission, by its number.</summary>
    private static readonly Dictionary<int, Action<UserStage>> Plays = new()
    {
        [0] = SitAtTheOwnDesk,
        [1] = stage => StayThroughALesson(stage, 10f),
        [2] = stage => Talk(stage, 'Y'),
        [3] = BuyAtTheCounter,
        [4] = stage => Talk(stage, 'A', (user, _) => (user.holdItem, user.isItemHave) = (PlayerRowsStage.Thing("Cake", user.Node.Position), 2)),
        [5] = StealACake,
        [6] = stage => KillZombies(stage, 0),
        [7] = stage => KillZombies(stage, 9),
        [8] = stage => KillZombies(stage, 99),
        [9] = stage => KillZombies(stage, 199),
        [10] = stage => Someone(stage, Other, Zombie).getDamage2(Partner, "Head", Vector3.Zero, Vector3.UnitZ, 10f, 300f),
        [11] = CureWithTheCauldron,
        [12] = stage => KillUnseen(stage, 0),
        [13] = stage => KillUnseen(stage, 4),
        [14] = stage => KillUnseen(stage, 29),
        [16] = stage => Talk(stage, 'R', (_, partner) => stage.Main.leaders[1] = partner.no),
        [18] = stage => Confess(stage, partnersEval: 0f, watched: false),
        [19] = stage => Kiss(stage, watched: false),
        [21] = stage => Confess(stage, partnersEval: 500f, watched: false),
        [22] = stage => Confess(stage, partnersEval: 0f, watched: true),
        [23] = stage => Kiss(stage, watched: true),
        [24] = stage => StayThroughALesson(stage, 95f),
    };

    public static TheoryData<int> Missions => [.. Plays.Keys];

    [Fact]
    public void EveryMissionWithATextHasItsPlay() =>
        Assert.Equal(Enumerable.Range(0, MissionTable.Rows.Count).Where(n => MissionTable.Rows[n].Yen > 0), Plays.Keys.Order());

    [Theory]
    [MemberData(nameof(Missions))]
    public void TheMissionIsEarnedThroughPlayAndPaidByThePrincipal(int mission)
    {
        using var stage = new UserStage();
        var main = stage.Main;

        Plays[mission](stage);
        stage.Host.Step();
        Assert.Equal(Main.MissionAchieved, main.mis1.locked[mission]);

        var earned = Enumerable.Range(0, MissionTable.Rows.Count).Where(n => main.mis1.locked[n] == Main.MissionAchieved).ToList();
        var (money, points) = (stage.User.money, main.mis1.GP);
        AtThePrincipal(stage, presses: earned.Count);

        Assert.All(earned, n => Assert.Equal(Main.MissionRewarded, main.mis1.locked[n]));
        Assert.Equal(money + earned.Sum(n => MissionTable.Rows[n].Yen), stage.User.money);
        Assert.Equal(points + earned.Sum(n => MissionTable.Rows[n].Points), main.mis1.GP);
    }

    /// <summary>The user walks up to the principal's desk with the principal beside it and presses A, once a reward.</summary>
    private static void AtThePrincipal(UserStage stage, int presses)
    {
        var user = stage.User;
        (user.isCommunicate, user.talkingNo, user.freeze) = (false, -1, false);
        var desk = user.principalDesk = Scene.Add(new Node("Chair (6)") { LocalPosition = UserStage.Spot + new Vector3(30f, 0f, 30f) });
        stage.Place(desk.Position + new Vector3(0f, 0f, -1f));
        stage.Beside(Main.TeacherStartNo + Main.classMax + 1, new Vector3(0.8f, 0f, 0.8f));
        for (var i = 0; i < presses; i++) Assert.True(stage.Press('A', user.MissionRewardRow));
    }

    /// <summary>A roster person placed ahead of the user, facing it, given a role and past its start-up grace.</summary>
    private static Character Someone(UserStage stage, int no, int role, float ahead = 0.7f)
    {
        var person = stage.Beside(no, new Vector3(0f, 0f, ahead));
        (person.type, person.timer3) = (role, 0f);
        person.Node.Rotation = Quaternion.Euler(0f, 180f, 0f);
        return person;
    }

    private static void SitAtTheOwnDesk(UserStage stage)
    {
        var user = stage.User;
        var seat = PlayerRowsStage.Thing("Chair", user.Node.Position + new Vector3(0f, 0f, 0.3f));
        (user.pickupItem, user.pickupItemObj) = (202, seat);
        user.pickupChair = seat.Add(new chair());
        user.myChair = seat;
        user.myDesk = Scene.Add(new Node("desk") { LocalPosition = seat.Position + Vector3.Forward });
        (user.holdItem, user.isItemHave) = (PlayerRowsStage.Thing("bag", user.Node.Position), 204);
        stage.Press('A', user.SeatRow);
    }

    /// <summary>The user is at its desk when the lesson ends.</summary>
    private static void StayThroughALesson(UserStage stage, float inteli)
    {
        var main = stage.Main;
        main.state = Character.st.gotoClassRoom;
        stage.User.inteli = inteli;
        stage.User.Node.Position = main.getMyDesk(stage.User.no)!.Position + new Vector3(1f, 0f, 0f);
        main.FreeTime();
    }

    private static void BuyAtTheCounter(UserStage stage)
    {
        stage.AddTemplates([.. Character.foods.Take(11).Select(food => "foods/" + food)]);
        var user = stage.User;
        user.shop = Scene.Add(new Node("shop2") { LocalPosition = user.Node.Position + new Vector3(0f, 0f, 0.3f) });
        stage.Beside(Main.shopperNo, new Vector3(0f, 0f, 1.7f));
        stage.Press('A', user.ShopFoodRow);
    }

    private static void StealACake(UserStage stage)
    {
        var user = stage.User;
        var cake = PlayerRowsStage.Thing("Cake", user.Node.Position + new Vector3(0f, 0f, 0.3f));
        (user.pickupItem, user.pickupItemObj) = (2, cake);
        var owner = stage.Beside(Partner, new Vector3(0f, 0f, 0.5f));
        (owner.holdItem, owner.isItemHave) = (cake, 2);
        stage.Press('B', user.PickUpRow);
    }

    /// <summary>The user, with a tally of zombies killed already, strikes one more down.</summary>
    private static void KillZombies(UserStage stage, int before)
    {
        stage.Main.env1.zombieKillerCount = before;
        Someone(stage, Other, Zombie).getDamage2(stage.User.no, "Head", Vector3.Zero, Vector3.UnitZ, 10f, 300f);
    }

    /// <summary>The user, with a tally of unseen kills already, strikes down a classmate where nobody looks.</summary>
    private static void KillUnseen(UserStage stage, int before)
    {
        Main.humanKillerCount = before;
        Someone(stage, Other, Student).getDamage2(stage.User.no, "Head", Vector3.Zero, Vector3.UnitZ, 10f, 300f);
        stage.Host.StepSeconds(2f);
    }

    private static void CureWithTheCauldron(UserStage stage)
    {
        var user = stage.User;
        var zombie = Someone(stage, Other, Student);
        zombie.makeZombie(zombie.no);
        (user.holdItem, user.isItemHave) = (PlayerRowsStage.Thing("Cauldron", user.Node.Position), Character.CauldronCode);
        user.lookableNearestNo = zombie.no;
        stage.Press('A', () =>
        {
            user.CauldronRow();
            return true;
        });
    }

    /// <summary>The user opens a talk with the partner, readied first, and presses a button in the talk menu.</summary>
    private static Character Talk(UserStage stage, char pad, Action<Character, Character>? ready = null)
    {
        var user = stage.User;
        var partner = Someone(stage, Partner, Student);
        (partner.lastCommunicateNo, partner.timer2, user.timer2, partner.kissTimer) = (-1, 0f, 0f, 0f);
        stage.Host.Step();
        user.lookableNearestNo = partner.no;
        user.RowTarget();
        stage.Press('A', user.PersonRow);
        Assert.Equal(partner.no, user.talkingNo);
        ready?.Invoke(user, partner);
        stage.Press(pad, user.TalkMenuRow);
        return partner;
    }

    /// <summary>A classmate in love with the user stands beside it, facing the user.</summary>
    private static void JealousWatcher(UserStage stage)
    {
        var watcher = stage.Beside(Watcher, new Vector3(1.5f, 0f, 1.5f));
        (watcher.type, watcher.lover) = (Student, stage.User.no);
        watcher.Node.Rotation = Quaternion.Facing(stage.User.Node.Position - watcher.Node.Position);
    }

    /// <summary>The user, fond enough of the partner, confesses; a partner as fond of the user accepts.</summary>
    private static void Confess(UserStage stage, float partnersEval, bool watched)
    {
        if (watched) JealousWatcher(stage);
        Talk(stage, 'A', (user, partner) => (user.reputation![partner.no], partner.reputation![user.no]) = (60f, partnersEval));
        stage.Host.StepSeconds(5f);
    }

    /// <summary>The user kisses its lover in a talk, asking again while refused.</summary>
    private static void Kiss(UserStage stage, bool watched)
    {
        if (watched) JealousWatcher(stage);
        stage.User.anim!.Controller!.Layers[0].AddState("Kiss", null);
        for (var tries = 0; tries < 10 && stage.Main.mis1.locked[Character.KissMission] == Main.MissionOpen; tries++)
        {
            Talk(stage, 'A', (user, partner) => partner.lover = user.no);
        }
        stage.Host.StepSeconds(6f);
    }
}
