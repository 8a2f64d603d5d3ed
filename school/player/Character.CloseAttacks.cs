namespace Tolvane;

/// <summary>
/// The hand-to-hand block of the chain: inject a syringe, stab with a knife, set alight with a lighter, swing a swing
/// weapon and kick, and the row target they and every later person row act on.
/// </summary>
public sealed partial class Character
{
    /// <summary>Cool-downs of each attack, in seconds.</summary>
    public const float InjectionCooldown = 1.2f, StabCooldown = 1.5f, BurnCooldown = 1f, SwingCooldown = 1.5f, KickCooldown = 1.5f;

    /// <summary>Reach of the injection, the stab and the lighter.</summary>
    public const float CloseReach = 1f;

    /// <summary>Where the user stands against the victim: this far behind along its own facing and to the left.</summary>
    public const float CloseInBack = 0.5f, CloseInSide = 0.2f;

    /// <summary>When the kick's thump follows the press.</summary>
    public const float KickSoundDelay = 0.4f;

    /// <summary>The lighter's item code.</summary>
    public const int LighterCode = 114;

    /// <summary>Swing weapons and the trigger of their swing.</summary>
    public static readonly Dictionary<string, string> SwingTriggers = new()
    {
        ["trashbox"] = "Swing3", ["chair"] = "Swing3", ["Axe"] = "Swing", ["notepc"] = "Swing",
        ["Bat"] = "Swing3", ["katana"] = "Swing2", ["Sword"] = "Swing2",
    };

    public static readonly Pair Inject = new("(X)注入", "(X)Injection");

    /// <summary>The person this frame's person rows act on; null when there is none.</summary>
    private Character? rowTarget;

    /// <summary>Finds the row target once a frame: the nearest person seen, looked for again when its slot has emptied.</summary>
    public void RowTarget()
    {
        var n = lookableNearestNo;
        if (n >= 0 && (n >= Main.ch.Count || !Main.ch[n].Exists())) lookableNearestNo = n = GetNearest0(0);
        rowTarget = Someone(n);
        rowTargetNo = rowTarget?.no ?? -1;
        rowTargetDistance = rowTarget is { } target ? Vector3.Distance(Node.Position, target.Node.Position) : float.PositiveInfinity;
    }

    private Character? LiveTargetWithin(float reach) => rowTarget is { isDead: false } target && rowTargetDistance < reach ? target : null;

    private bool HoldsFilledSyringe => isItemHave != -1 && holdItem.Exists() && holdItem.Name == SyringeName && syr is Syringe { empty: false };

    private bool InState(string state) => anim is { } animator && animator.IsInState(state);

    public bool SyringeRow()
    {
        if (LiveTargetWithin(CloseReach) is not { } target || !HoldsFilledSyringe || InState("Punch")) return false;
        showActionText1(Say(Inject));
        if (!main!.buttonX) return true;
        playClick();
        timer4 = InjectionCooldown;
        freeze = true;
        HoldStill(target);
        CloseIn(target);
        if (!isCrouch) anim?.SetTrigger("Punch");
        Run(SyringeAttack(target.no));
        return true;
    }

    public bool KnifeRow()
    {
        if (isItemHave is not (KnifeCode or TacticKnifeCode) || timer4 > 0f) return false;
        if (LiveTargetWithin(CloseReach) is not { isCrouch: false } target || InState("Stabbing")) return false;
        showActionText1("(X)Attack");
        if (!main!.buttonX) return true;
        timer4 = StabCooldown;
        setNowMurder();
        freeze = true;
        HoldStill(target);
        CloseIn(target);
        anim?.SetTrigger("Stabbing");
        Run(KnifeAttack(target.no));
        return true;
    }

    public bool LighterRow()
    {
        if (isItemHave != LighterCode || timer4 > 0f || LiveTargetWithin(CloseReach) is not { } target) return false;
        showActionText1("(X)Burn");
        if (!main!.buttonX) return true;
        playSound(main.se33);
        timer4 = BurnCooldown;
        setNowMurder();
        if (Template.Load(FlameTemplate)?.Spawn(target.playerTorso) is { } flames)
        {
            flames.DropCopySuffix();
            flames.LocalPosition = Vector3.Zero;
            flames.LocalAngles = new Vector3(0f, 90f, 0f);
            flames.Destroy(FlameSeconds);
        }
        target.freeze = true;
        target.noBloodkill(Node.Forward, 10f, 2f);
        target.Run(target.shake());
        anim?.SetTrigger("Punch");
        killedVoice(target.no);
        return true;
    }

    public bool SwingRow()
    {
        if (!holdItem.Exists() || timer4 > 0f || !isSwingWeapon() || !main!.buttonX) return false;
        timer4 = SwingCooldown;
        ClearSeatedPoses();
        StartMeleeAttack();
        FaceRowTarget();
        var name = holdItem.Name;
        if (SwingTriggers.TryGetValue(name, out var trigger)) anim?.SetTrigger(trigger);
        if (name is not ("Bat" or "chair")) setNowMurder();
        return true;
    }

    /// <summary>Whether the hand is empty or holds something to kick with: food, the large items and the tools from the broom on.</summary>
    public bool CanKickWith() => isItemHave switch
    {
        -1 => true,
        >= 0 and < 100 => true,
        119 or 120 or 121 => false,
        >= 109 => true,
        _ => false,
    };

    public bool KickRow()
    {
        if (!main!.buttonX || timer4 > 0f || !CanKickWith()) return false;
        After(KickSoundDelay, punchSound);
        timer4 = KickCooldown;
        FaceRowTarget();
        anim?.SetFloat("speed", 0f);
        ClearSeatedPoses();
        StartMeleeAttack();
        if (++kickCombo >= 3)
        {
            kickCombo = 0;
            anim?.SetTrigger("Kick2");
        }
        else anim?.SetTrigger("Kick");
        return true;
    }

    /// <summary>The dead-body row gives way to an injection while a filled syringe is in the hand.</summary>
    private bool CanInjectBody() => HoldsFilledSyringe && !InState("Punch");

    private bool InjectBodyRow(Character body)
    {
        showActionText1("(X)注入");
        if (!main!.buttonX) return true;
        playClick();
        CloseIn(body);
        if (!isCrouch) anim?.SetTrigger("Punch");
        Run(SyringeAttack(body.no));
        return true;
    }

    /// <summary>The victim of a stab or an injection stands up and is held still.</summary>
    private static void HoldStill(Character victim)
    {
        victim.isCrouch = false;
        victim.anim?.SetBool("Crouch", false);
        victim.anim?.SetBool("SitDown", false);
        victim.freeze = true;
    }

    /// <summary>The user turns to the victim and stands against it.</summary>
    private void CloseIn(Character victim)
    {
        LookAtNow(victim.no);
        Node.Position = victim.Node.Position - Node.Forward * CloseInBack - Node.Right * CloseInSide;
    }

    private void FaceRowTarget()
    {
        if (rowTarget is not { } target) return;
        LookAtNow(target.no);
        LookAt(target.no);
    }

    private void ClearSeatedPoses()
    {
        foreach (var pose in SeatedPoses) anim?.SetBool(pose, false);
        StandUp();
    }

    private static readonly string[] SeatedPoses = ["Sleep", "Crouch", "SitDown", "SitDown2"];

    /// <summary>The melee hit boxes may hit from now on.</summary>
    private void StartMeleeAttack()
    {
        var m = main!;
        m.inAttack = true;
        m.FirstAttack = true;
        m.attackTimer = 0f;
    }
}
