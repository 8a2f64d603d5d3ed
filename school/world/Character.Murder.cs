namespace Tolvane;

/// <summary>Who counts as a murderer: the attacker's witness flags, and the witnesses' records of whom they saw.</summary>
public sealed partial class Character
{
    /// <summary>Seconds a person counts as seen attacking after <see cref="setNowMurder"/>.</summary>
    public const float SeenAttackingSeconds = 1f;

    /// <summary>The person counts as seen attacking for a second; in zombie mode nobody does.</summary>
    public void setNowMurder()
    {
        if (main is { isZombie: true })
        {
            nowMurder = nowSwing = false;
            return;
        }
        nowMurder = true;
        After(SeenAttackingSeconds, resetMurderSwingFlag);
    }

    public void resetMurderSwingFlag() => nowMurder = nowSwing = false;

    /// <summary>
    /// Person <paramref name="no2"/> is no murderer any more: witnesses forget it, and everyone chasing or fleeing goes
    /// back to free time.
    /// </summary>
    public void clearMurderNo(int no2)
    {
        if (Person(no2) is { } murderer) murderer.nowMurder = murderer.nowSwing = false;
        for (var i = 0; i < Main.chcc.Count; i++)
        {
            var person = Main.chcc[i];
            if (person is null || person.isDead || person.isExit) continue;
            if (person.murderNo == no2) person.murderNo = -1;
            if (person.state == st.gotoCapture)
            {
                person.freeze = false;
                person.state = st.freetime;
                person.murderNo = person.goalNo = -1;
                person.goal = null;
                person.newGoal();
            }
            else if (person.state == st.escape)
            {
                person.state = st.freetime;
                person.murderNo = -1;
                person.newGoal();
            }
        }
    }

    /// <summary>Everyone forgets a murderer who has died or turned.</summary>
    public void updateMurderNo()
    {
        var roster = Main.chcc;
        foreach (var person in roster)
        {
            if (person is null || person.isDead || person.isExit) continue;
            if (person.murderNo < 0 || person.murderNo >= roster.Count) continue;
            if (roster[person.murderNo] is { } murderer && (murderer.type > 49 || murderer.isDead)) person.murderNo = -1;
        }
    }
}
