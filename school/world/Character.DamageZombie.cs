using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>A zombie hit: it groans, and either dies, paying its killer, or crawls on hurt.</summary>
public sealed partial class Character
{
    /// <summary>Share of a zombie's money its killer takes.</summary>
    public const float ZombieLoot = 0.9f;

    /// <summary>How much a school's rating of a zombie fighter rises per point of damage.</summary>
    public const float ZombieFightRating = 1f / 60f;

    /// <summary>Missions of the user's zombie kills: the first, and kill counts of 10, 100 and 200.</summary>
    public const int FirstZombieMission = 6, ClassmateZombieMission = 10;

    private static readonly (int kills, int mission)[] ZombieKillMissions = [(10, 7), (100, 8), (200, 9)];

    private void HitZombie(HitSource source, int no2, Vector3 forward, float attackpower, float damage)
    {
        playSound(main?.se5);
        var attacker = Attacker(no2);
        var byUser = no2 == playerNo && attacker is not null;
        if (source == HitSource.Close && byUser) FightZombiesFreely(attacker!);
        hp -= damage;
        emotion -= HitMoodLoss;
        if (source == HitSource.Close && attacker is { type: <= Nurse }) main?.setAllReputation(no2, damage * ZombieFightRating);
        if (hp <= 0f) DieAsZombie(source, attacker, byUser, forward, attackpower);
        else CrawlHurt(attacker, damage);
    }

    /// <summary>Hitting a zombie is self-defence: the user is no murderer, is free to move, and zombie mode begins.</summary>
    private void FightZombiesFreely(Character user)
    {
        clearMurderNo(playerNo);
        user.freeze = false;
        user.nowMurder = user.nowSwing = false;
        main?.isZombie = true;
    }

    private void DieAsZombie(HitSource source, Character? attacker, bool byUser, Vector3 forward, float attackpower)
    {
        if (source != HitSource.ArmedShot && attacker is not null)
        {
            if (byUser) CountZombieKill(attacker);
            else if (attacker.type == RoleCode.Student) main?.SetMissionComplete(ClassmateZombieMission);
        }
        if (source != HitSource.FarShot && attacker is not null)
        {
            attacker.money += (int)(money * ZombieLoot);
            money = (int)(money * (1f - ZombieLoot));
        }
        pointText("Killed", Color.Red);
        kill(forward, attackpower, 0f);
        if (attacker is not null) attacker.emotion += KillMoodGain;
        if (IsUser) EndGameForUser();
        if (source == HitSource.ArmedShot && attacker is not null && !byUser) attacker.anim?.SetTrigger("Joy");
    }

    /// <summary>The user's tally of zombies and the missions it reaches, the first-kill mission last.</summary>
    private void CountZombieKill(Character user)
    {
        user.zombieKillCount++;
        if (main is null) return;
        var kills = ++main.env1.zombieKillerCount;
        foreach (var (needed, mission) in ZombieKillMissions)
        {
            if (kills >= needed) main.SetMissionComplete(mission);
        }
        main.SetMissionComplete(FirstZombieMission);
    }

    /// <summary>A hurt zombie flinches once and crawls from then on.</summary>
    private void CrawlHurt(Character? attacker, float damage)
    {
        pointText(HurtText(damage), Color.Red);
        if (!isCrouch) anim?.SetTrigger("damage");
        if (attacker is not null) attacker.emotion += HurtMoodGain;
        isCrouch = true;
        anim?.SetBool("ZomCrawl", true);
        anim?.SetBool("ZomWalk", false);
    }
}
