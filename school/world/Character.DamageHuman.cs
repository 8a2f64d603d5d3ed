using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>A human hit: a scream, a lower rating of the attacker, and either death or a reaction by role.</summary>
public sealed partial class Character
{
    /// <summary>Share of a human victim's money its killer takes.</summary>
    public const float HumanLoot = 0.1f;

    /// <summary>A victim's rating of its attacker falls by this share of the damage, and at least by the floor.</summary>
    public const float GrudgeShare = 0.25f, GrudgeFloor = 2f;

    private static readonly Pair HurtCry = new("痛い", "哎呀!"), HurtCryFar = new("痛い", "哎哟!");
    private static readonly Pair BackupCall = new("応援要請", "派遣增援部队"), BackupCallShot = new("応援要請", "派遣增援");
    private const string Roger = "了解";

    private void HitHuman(HitSource source, int no2, Vector3 forward, float attackpower, float damage)
    {
        killedVoice(no);
        var attacker = Attacker(no2);
        if (source == HitSource.Close && no2 == playerNo && attacker is not null)
        {
            attacker.nowMurder = true;
            if (main is { isZombie: true }) clearMurderNo(playerNo);
        }
        hp -= damage;
        emotion -= HitMoodLoss;
        if (source != HitSource.FarShot && attacker is { type: <= Nurse })
        {
            setReputation(no, no2, -MathF.Max(damage * GrudgeShare, GrudgeFloor));
        }
        if (hp <= 0f) DieAsHuman(source, no2, attacker, forward, attackpower);
        else ReactToHurt(source, no2, attacker, damage);
    }

    private void DieAsHuman(HitSource source, int no2, Character? attacker, Vector3 forward, float attackpower)
    {
        pointText("Killed", Color.Red);
        if (source != HitSource.FarShot && attacker is not null && no2 < PaidAttackerLimit)
        {
            attacker.money += (int)(money * HumanLoot);
        }
        money = (int)(money * (1f - HumanLoot));
        kill(forward, attackpower, 0f);
        if (attacker is not null) attacker.emotion += KillMoodGain;
        if (IsUser) EndGameForUser();
        if (source == HitSource.ArmedShot) return;
        if (IsStaff) Main.teacherKillCount++;
        if (no2 == playerNo && main is not { isZombie: true }) Main.humanKillerCount++;
    }

    private void ReactToHurt(HitSource source, int no2, Character? attacker, float damage)
    {
        if (sleep)
        {
            restoreRagDoll(no, true, true);
            sleep = false;
        }
        pointText(HurtText(damage), Color.Red);
        anim?.SetTrigger("damage");
        if (attacker is not null) attacker.emotion += HurtMoodGain;
        showTalkText(Say(source == HitSource.FarShot ? HurtCryFar : HurtCry));
        if (source == HitSource.FarShot)
        {
            if (state != st.escape2) Flee(st.escape2);
            return;
        }
        // An attacker that names nobody (the mob) cannot be fled from or chased: the victim carries on.
        if (attacker is null) return;
        if (type is (>= TownPerson and <= 44) or CafeMaid && state != st.escape2) Flee(st.escape2);
        else if (type == Police) CallForBackup(source, no2);
        else if (state != st.escape)
        {
            murderNo = no2;
            Flee(st.escape);
        }
    }

    private void Flee(int escapeState)
    {
        state = escapeState;
        newGoal();
    }

    /// <summary>
    /// A hurt officer calls for help: every free officer goes after the attacker. An officer hurt by a blow leaves the chase
    /// to the others; one who was shot joins it.
    /// </summary>
    private void CallForBackup(HitSource source, int no2)
    {
        showTalkText(Say(source == HitSource.ArmedShot ? BackupCallShot : BackupCall));
        Person(playerNo)?.showMessage(Main.English ? "警察(#" + no + "):派遣增援部队" : "Officer(#" + no + ")より応援要請");
        for (var i = 0; i < Main.chcc.Count; i++)
        {
            var officer = Main.chcc[i];
            if (officer is null || officer.type != Police || officer.isDead || officer.isExit) continue;
            if (officer.state == st.gotoCapture || (officer == this && source == HitSource.Close)) continue;
            officer.reportNo = no;
            officer.murderNo = no2;
            officer.state = st.gotoCapture;
            officer.goal = null;
            officer.goalNo = no2;
            officer.newGoal();
            if (officer != this) officer.showTalkText(Roger);
        }
    }
}
