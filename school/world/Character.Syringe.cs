using Tolvane.Engine.Rendering;
using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>
/// The user's injection: the prick hurts a little, and five seconds later the liquid takes effect on a victim it fits.
/// The syringe is spent at the prick, whether the liquid then fits or not.
/// </summary>
public sealed partial class Character
{
    /// <summary>Liquid kinds, as on the bottles.</summary>
    public static class Liquid
    {
        public const int Poison = 0, Revive = 1, SleepingDrug = 2, ZombieLiquid = 3, HungerLiquid = 4, AntiZombie = 5;
    }

    /// <summary>The prick's push and damage; the poison's damage; seconds of the injection and until the liquid acts.</summary>
    public const float PrickPower = 5f, PrickDamage = 5f, PoisonDamage = 200f, InjectionSeconds = 1.6f, TakeHoldSeconds = 5f;

    /// <summary>Seconds a drugged person sleeps; hunger the hunger liquid adds.</summary>
    public const float DrugSleepSeconds = 180f, HungerDose = 50f;

    private static readonly Pair Injected = new("注入", "注入 ");

    /// <summary>Self injects its held syringe into person <paramref name="no2"/>; both were frozen by the action that started it.</summary>
    public IEnumerator<Wait> SyringeAttack(int no2)
    {
        if (Person(no2) is not { } victim) yield break;
        var syringe = syr as Syringe;
        try
        {
            if (syringe is not { empty: false }) yield break;
            syringe.empty = true;
            var torso = victim.playerTorso.OrNull() ?? victim.Node;
            victim.getDamage2(no, "Spine", torso.Position, Node.Forward, PrickPower, PrickDamage);
            yield return Wait.Seconds(InjectionSeconds);
        }
        finally
        {
            victim.freeze = false;
            freeze = false;
        }
        if (syringe is null || holdItem.OrNull() is not { } held || held.Get<Syringe>() != syringe) yield break;
        ShowEmpty(held);
        showTalkText(Main.English ? Injected.Second + syringe.mname : syringe.mname + Injected.Japanese);
        switch (syringe.no)
        {
            case Liquid.Poison when !victim.isDead:
                yield return Wait.For(Poison(victim));
                break;
            case Liquid.Revive when victim.isDead:
                yield return Wait.Seconds(TakeHoldSeconds);
                yield return Wait.For(Heal(no2));
                break;
            case Liquid.SleepingDrug when !victim.sleep && !victim.isDead:
                yield return Wait.Seconds(TakeHoldSeconds);
                PutToSleep(victim);
                break;
            case Liquid.ZombieLiquid when victim.type <= 49 && !victim.isDead:
                yield return Wait.For(Zombify(victim));
                break;
            case Liquid.HungerLiquid when victim.type <= 39 && !victim.isDead:
                yield return Wait.Seconds(TakeHoldSeconds);
                victim.hungry = MathF.Min(victim.hungry + HungerDose, 100f);
                break;
            case Liquid.AntiZombie when victim.type is > Zombie and not ZombieGirl && !victim.isDead:
                yield return Wait.Seconds(TakeHoldSeconds);
                RestoreZombie(no2);
                yield return Wait.Seconds(TakeHoldSeconds);
                victim.freeze = false;
                victim.murderNo = -1;
                break;
        }
    }

    /// <summary>The held syringe shows empty.</summary>
    private void ShowEmpty(Node held)
    {
        if (main?.syringeMat is { Length: > 0 } looks && held.GetBelow<MeshRenderer>() is { } renderer) renderer.SharedMaterial = looks[0];
    }

    /// <summary>The victim is held kneeling for five seconds, then the poison kills.</summary>
    private IEnumerator<Wait> Poison(Character victim)
    {
        yield return Wait.Seconds(TakeHoldSeconds);
        HoldKneeling(victim, true);
        try
        {
            yield return Wait.Seconds(TakeHoldSeconds);
            var torso = victim.playerTorso.OrNull() ?? victim.Node;
            victim.getDamage2(no, "Spine", torso.Position, Node.Forward, 0f, PoisonDamage);
        }
        finally
        {
            victim.wait = false;
        }
    }

    /// <summary>The victim is held kneeling for five seconds, then turns.</summary>
    private IEnumerator<Wait> Zombify(Character victim)
    {
        yield return Wait.Seconds(TakeHoldSeconds);
        HoldKneeling(victim, true);
        try
        {
            yield return Wait.Seconds(TakeHoldSeconds);
        }
        finally
        {
            HoldKneeling(victim, false);
        }
        victim.murderNo = -1;
        makeZombie(victim.no);
    }

    private static void HoldKneeling(Character victim, bool held)
    {
        victim.wait = held;
        victim.anim?.SetBool("APPREHENDED", held);
    }

    /// <summary>The drugged victim drops as a ragdoll and sleeps for three minutes.</summary>
    internal void PutToSleep(Character victim)
    {
        victim.sleep = true;
        if (victim.cc.Exists()) victim.cc.Enabled = false;
        victim.anim?.Enabled = false;
        victim.agent?.Enabled = false;
        victim.restoreRagDoll(victim.no, false, false);
        dropPositionY = victim.Node.Position.Y;
        victim.showTalkText("ZZzzz");
        victim.sleepTimer = DrugSleepSeconds;
        victim.murderNo = -1;
    }
}
