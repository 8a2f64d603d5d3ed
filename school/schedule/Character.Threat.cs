/*
 * Gets a person away from the character numbered targetNo and then back to free time. The kind of
 * threat decides the first move: DodgeVehicle for a driver, a walk to the position already set for
 * an ordinary person, a frightened pause and a flight for a zombie. Each branch lays a path and
 * clears the arrival flags, and one shared loop then watches the walk until it ends or its time
 * runs out.
 */
using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>A threat close by: a vehicle, a zombie or a person; the threatened one gets out of the way, then goes on.</summary>
public sealed partial class Character
{
    /// <summary>Speeds above which the scooter and the off-roader hurt whoever they threaten, and below which a vehicle is watched.</summary>
    public const float ScooterHurts = 3f, OffRoaderHurts = 2f, SlowVehicle = 2f;

    public IEnumerator<Wait> stateEscape2()
    {
        if (Person(targetNo) is not { } threat)
        {
            if (Log.ShowsDebug) Log.Debug("escape2 target<0");
            yield break;
        }
        goal = null;
        isCrouch = false;
        stackPoint = 0;
        Run(EmotionMarkMoving("Warn", targetNo));
        StandReady();
        if (threat.isMobile) DodgeVehicle(threat);
        else if (threat.type < Zombie)
        {
            LookAtNow(targetNo);
            calcPath();
            isGoal = isGoal2 = false;
        }
        else
        {
            LookAtNow(targetNo);
            showTalkText("ゾンビだー", "那是僵尸吗？！\n快跑!");
            freeze = true;
            try
            {
                yield return Wait.Seconds(1f / Main.speed4);
            }
            finally
            {
                // In a finally block so that the person is not left frozen if the iterator is
                // disposed during the pause.
                freeze = false;
            }
            (goal, goalNo) = (null, -1);
            if (type == Student) getEscapeGoalPos();
            else goalPos = getEscapePos(5f);
            LookAtNow(targetNo);
            calcPath();
            isGoal = isGoal2 = false;
        }
        var left = WalkLimit / Main.speed4;
        while (left > 0f)
        {
            if (isGoal)
            {
                LookAtNow(targetNo);
                yield return Wait.Seconds(1f / Main.speed4);
                RequestState(st.freetime);
                yield break;
            }
            // The path ended short of the goal: a new point is picked and the walk starts over,
            // without using up any of the time left.
            if (isGoal2)
            {
                (goal, goalNo) = (null, -1);
                goalPos = getEscapePos(6f);
                calcPath();
                isGoal = isGoal2 = false;
                continue;
            }
            left -= 0.1f;
            yield return Wait.Seconds(0.1f);
        }
        RequestState(st.freetime);
    }

    /// <summary>Out of a vehicle's way; a fast one hits.</summary>
    private void DodgeVehicle(Character driver)
    {
        showTalkText("あぶない", "小心!");
        if (driver.speed < SlowVehicle) LookAtNow(driver.no);
        // Both limits are strict and depend on the vehicle: at speed 2.5 the off-roader hurts and
        // the scooter does not.
        var hurts = (driver.mobileNo == Scooter && driver.speed > ScooterHurts) || (driver.mobileNo == Car && driver.speed > OffRoaderHurts);
        if (!Main.iOS && hurts)
        {
            driver.setNowMurder();
            var staff = isTeacher(type);
            getDamage2(driver.no, "Spine", playerTorso?.Position ?? Node.Position, driver.Node.Forward, staff ? 10f : 50f, staff ? 5f : 40f);
        }
        goalPos = getEscapePos(3f);
        LookAtNow(driver.no);
        calcPath();
        isGoal = isGoal2 = false;
    }
}
