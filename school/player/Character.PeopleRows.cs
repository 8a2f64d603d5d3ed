using Tolvane.Engine.Rendering;

namespace Tolvane;

/// <summary>
/// The rows over a person next to the user out of a talk: drag a body, serve a café customer, drag a sleeper, ride
/// piggyback, the person row (talk, follow, drag, information), let go of or throw what is dragged, and let go of a hand.
/// They act on the row target of the close attacks.
/// </summary>
public sealed partial class Character
{
    /// <summary>Reaches of the person rows: a body within 2 m; a living person from 0.1 m to 1 m.</summary>
    public const float BodyReach = 2f, PersonNear = 0.1f, PersonReach = 1f;

    /// <summary>What a served order earns.</summary>
    public const int CafeTip = 150;

    /// <summary>Where a straddled person sits on the user's hips, for the two rig families.</summary>
    public static readonly Vector3 StraddleSeat = new(0f, -0.72f, 0.11f), StraddleSeatOtherRig = new(0.577f, 0.409f, -0.01f);

    public static readonly Pair DragZombie = new("(A)死んだゾンビを引っ張る", "(A)拖动"), DragBody = new("(A)引っ張る ", "(A)拖动 ");
    public static readonly Pair ServeCustomer = new("(A)渡す (B)注文を確認\n#", "(A)给 (B)确认订单\n#"), CheckOrder = new("(B)注文を確認\n#", "(B)确认订单\n#");
    public static readonly Pair OrderIs = new("だよ", ",\n请");
    public static readonly Pair SleeperPrompt = new("(R)引っ張る (L)情報\n#", "(R)拖曳 (L)信息.\n#");
    public static readonly Pair GetOffBack = new("(A)降りる", "(A)离开"), Piggyback = new("(A)おんぶ\n#", "(A)背我\n#");
    public static readonly Pair Refuse = new("嫌です", "不!"), FollowMe = new("ついてきて", "跟着我"), LetMeGo = new("放せー", "放开我");
    public static readonly Trio PersonPrompt = new("(A)話す (B)ついてきて\n(R)引っ張る (L)情報\n#", "(A)聊天 (B)跟随\n(R)拖拽 (L)信息.\n#",
        "(A)Hablar (B)Sígueme\n(R)Arrastrar (L)Info.\n#");
    public static readonly Pair DraggedBody = new("死体 (A)離す (L)投げる", "尸体 (A)丢弃 (L)扔"), LetGo = new("(A)離す", "(A)丢弃");
    public static readonly Pair ReleaseHand = new("(A)手を離す", "(A)放开我的手");

    /// <summary>A dead person or zombie within 2 m, with nothing dragged and no cart pushed: A drags it by a random bone.</summary>
    public bool CorpseRow()
    {
        if (rowTarget is not { isDead: true } body || rowTargetDistance >= BodyReach || isDrag != -1 || isDrag2 != -1) return false;
        if (holdItem.Exists() && holdItem.Name == CartName) return false;
        if (CanInjectBody()) return InjectBodyRow(body);
        showActionText1(body.type >= RoleCode.Zombie ? Say(DragZombie) : Addressed(Say(DragBody), body.no, numbered: false));
        LookAt(body.no);
        if (!main!.buttonA) return true;
        playClick();
        if (body.o2 > 0f && body.playerHead is { } head) SplashBlood(head);
        isDrag = body.no;
        isCrouch = true;
        anim?.SetBool("Crouch", true);
        dragConnect(body.no, DragBone(body.type, Rng.Game.Int(0, 3)));
        return true;
    }

    /// <summary>The bone a body is dragged by, for its rig and a draw of 0 to 2.</summary>
    public static string DragBone(int type, int draw) => type switch
    {
        RoleCode.Police or RoleCode.CafeMaid or >= RoleCode.TurnedPolice and <= RoleCode.ZombieGirl => draw switch { 0 => "Root_M", 1 => "Knee_L", _ => "Knee_R" },
        _ => draw switch { 0 => "LeftFoot", 1 => "RightFoot", _ => type == RoleCode.Zombie ? "Torso" : "Spine" },
    };

    /// <summary>A seated café customer with an order: A hands it the held thing, B reads back the order.</summary>
    public bool CafeCustomerRow()
    {
        if (LivePersonInReach() is not { state: st.cafe } customer || customer.cafeOrder.Length == 0) return false;
        LookAt(customer.no);
        var handed = holdItem.Exists() && !HandBusy;
        showActionText1(Addressed(Say(handed ? ServeCustomer : CheckOrder), customer.no));
        var m = main!;
        if (handed && m.buttonA)
        {
            playClick();
            Serve(customer);
            return true;
        }
        if (!m.buttonB) return true;
        playClick();
        customer.showTalkText(customer.cafeOrder + Say(OrderIs));
        return true;
    }

    private void Serve(Character customer)
    {
        var dish = holdItem!;
        customer.holdItem = dish;
        customer.itemEquipRightHand(dish);
        customer.isItemHave = isItemHave;
        if (dish.Name == customer.cafeOrder)
        {
            pointText(Main.English ? "+$1.5" : "+150円", Color.Yellow);
            money += CafeTip;
            Run(stateHeartAttack(customer.no));
        }
        (holdItem, isItemHave) = (null, -1);
    }

    /// <summary>A sleeping person near: L shows its information, R drags it by a foot.</summary>
    public bool SleeperRow()
    {
        if (rowTarget is not { sleep: true } sleeper || sleeper.type >= RoleCode.Zombie || !InPersonReach) return false;
        showActionText1(Addressed(Say(SleeperPrompt), sleeper.no));
        LookAt(sleeper.no);
        var m = main!;
        if (m.buttonL) ToggleInformationOn(sleeper.no);
        else if (m.buttonR && isDrag == -1 && isDrag2 == -1)
        {
            playClick();
            sleeper.StopRoutines();
            DragByFoot(sleeper);
        }
        return true;
    }

    /// <summary>While riding piggyback the only row left is getting off.</summary>
    private bool StraddleGetOff()
    {
        if (isStraddle == -1) return false;
        showActionText2(Say(GetOffBack));
        if (!main!.buttonA) return true;
        playClick();
        if (Someone(isStraddle) is { } carrier)
        {
            carrier.Node.SetParent(null);
            carrier.wait = false;
        }
        isStraddle = -1;
        anim?.SetBool("SitDown", false);
        return true;
    }

    /// <summary>A person crouching near: A climbs onto its back, unless it dislikes the user.</summary>
    public bool StraddleRow()
    {
        if (isStraddle != -1) return StraddleGetOff();
        if (LivePersonInReach() is not { } person || person.anim is not { } theirs) return false;
        if (!theirs.IsInState("CrouchIdle") && !theirs.IsInState("CrouchWalk")) return false;
        showActionText1(Addressed(Say(Piggyback), person.no));
        if (!main!.buttonA) return true;
        playClick();
        if (getReputation(person.no) < 0f)
        {
            person.showTalkText(Say(Refuse));
            return true;
        }
        isStraddle = person.no;
        person.Node.SetParent(playerHipmaster);
        person.Node.LocalPosition = model >= 2 ? StraddleSeatOtherRig : StraddleSeat;
        person.wait = true;
        anim?.SetBool("SitDown", true);
        return true;
    }

    /// <summary>An awake person in front: B asks it to follow, A opens a talk, L its information, R drags it off by a foot.</summary>
    public bool PersonRow()
    {
        if (LivePersonInReach() is not { } person) return false;
        var chance = KissAskOutInterval(person.no);
        var line = Addressed(Say(PersonPrompt), person.no);
        showActionText1(chance.Length == 0 ? line : line + chance);
        LookAt(person.no);
        var m = main!;
        if (m.buttonB) AskToFollow(person);
        else if (m.buttonA) OpenTalk(person.no);
        else if (m.buttonL) ToggleInformationOn(person.no);
        else if (m.buttonR && isDrag == -1 && isDrag2 == -1)
        {
            playClick();
            person.StopRoutines();
            restoreRagDoll(person.no, false, false);
            person.showTalkText(Say(LetMeGo));
            person.freeze = true;
            person.kasa.OrNull()?.Destroy();
            person.kasa = null;
            DragByFoot(person);
        }
        return true;
    }

    private void AskToFollow(Character person)
    {
        playClick();
        if (getReputation(person.no) < 0f)
        {
            person.showTalkText(Say(Refuse));
            return;
        }
        showTalkText(Say(FollowMe));
        if (person.sleep) return;
        person.state = st.FollowMe;
        person.goal = null;
        person.goalNo = no;
        person.newGoal();
    }

    private void DragByFoot(Character person)
    {
        dragConnect(person.no, person.type is RoleCode.Police or RoleCode.CafeMaid ? "Root_M" : "RightFoot");
        isDrag2 = person.no;
    }

    /// <summary>What hangs on the hand: a body is let go with A or thrown with L; a living person is let go with A.</summary>
    public bool DraggedBodyRow()
    {
        var m = main!;
        if (isDrag != -1 || (isDrag2 != -1 && Someone(isDrag2) is { isDead: true }))
        {
            showActionText2(Say(DraggedBody));
            ref var slot = ref isDrag != -1 ? ref isDrag : ref isDrag2;
            if (m.buttonA && !IsThrowing)
            {
                playClick();
                dragDisConnect(slot);
                slot = -1;
                StandUp();
            }
            else if (m.buttonL)
            {
                playClick();
                Run(BodyThrow());
            }
            return true;
        }
        if (isDrag2 == -1) return false;
        showActionText2(Say(LetGo));
        if (!m.buttonA) return true;
        playClick();
        dragDisConnect(isDrag2);
        dropPositionY = Someone(isDrag2)?.Node.Position.Y ?? 0f;
        isDrag2 = -1;
        return true;
    }

    /// <summary>Holding someone's hand: A lets go, both waving.</summary>
    public bool HandReleaseRow()
    {
        if (HandShakeNo < 0) return false;
        showActionText2(Say(ReleaseHand));
        if (!main!.buttonA) return true;
        LookAtNow(HandShakeNo);
        anim?.SetTrigger("Greet2");
        if (Someone(HandShakeNo) is { } partner)
        {
            partner.anim?.SetTrigger("Greet2");
            partner.HandShakeNo = -1;
            partner.newGoal();
        }
        HandShakeNo = -1;
        return true;
    }

    /// <summary>L on a person: the information window opens on it, or closes when it shows it already.</summary>
    private void ToggleInformationOn(int person)
    {
        playClick();
        if (informationWindow && informationNo == person)
        {
            Text?.Text = "";
            informationWindow = false;
            informationNo = -1;
            return;
        }
        informationWindow = true;
        informationNo = person;
    }

    /// <summary>The last person prompt made: its head, whom it names, and the text, kept so that a row shown frame after frame builds it once.</summary>
    private string? addressedHead;

    private int addressedNo = -1;
    private string addressed = "";

    /// <summary>A row's head followed by the person's number and name, or for a body its name and the body mark.</summary>
    private string Addressed(string head, int person, bool numbered = true)
    {
        if (ReferenceEquals(head, addressedHead) && person == addressedNo) return addressed;
        (addressedHead, addressedNo) = (head, person);
        addressed = numbered ? head + (person + 1) + " " + getName(person) : head + getName(person) + (Main.English ? "" : "(死体)");
        return addressed;
    }

    /// <summary>The user's head turns to the person.</summary>
    private void LookAt(int person)
    {
        lookTarget = person;
        lookWeight = 0f;
        lookCount = 0;
    }

    /// <summary>The row target when it is a living, unfrozen person (not a zombie) between 0.1 m and 1 m.</summary>
    private Character? LivePersonInReach() =>
        rowTarget is { isDead: false, freeze: false } person && person.type < RoleCode.Zombie && InPersonReach ? person : null;

    private bool InPersonReach => rowTargetDistance > PersonNear && rowTargetDistance < PersonReach;
}
