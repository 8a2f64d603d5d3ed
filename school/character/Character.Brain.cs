using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>
/// The brain each person runs every frame: its timers and needs, the slow decision beat that sends it where the day calls,
/// the fast beat, and the walk along its path. Each stage that returns true ends the step for this frame.
/// </summary>
public sealed partial class Character
{
    /// <summary>The fast beat while the body is drawn and while it is not.</summary>
    public const float FastBeatSeen = 0.4f, FastBeatUnseen = 0.7f;

    protected override void OnFrame()
    {
        RebindLostModel();
        FindAnimator();
        if (WaitsOnTitleScreen() || WaitsWhilePausedOrLoading()) return;
        if (IsUser && isDead)
        {
            BaloonUpdate();
            // The status line shows the end too, instead of the last HP it showed alive.
            StatusLine();
            GameOver2();
            return;
        }
        if (isExit)
        {
            StayExited();
            return;
        }
        BindMissingHair();
        CountDownFast();
        if (isDead)
        {
            LieDead();
            return;
        }
        CountDownTalk();
        CacheUpdate();
        distCamera = cameraTransform.Exists() ? Vector3.Distance(cameraTransform.Position, Node.Position) : 0f;
        DecisionBeat();
        CountDownSlow();
        GrowNeeds();
        Breathe();
        KeepNeedsWithinLimits();
        if (sleep || freeze)
        {
            HoldStill();
            return;
        }
        if (HandedToAnotherBrain()) return;
        if (!IsUser && skinRender is not null) LOD();
        if (WitnessChecks()) return;
        BaloonUpdate();
        var beat = timerFast <= 0f;
        if (beat) PerceptionBeat();
        if (SeesTheUserCaught()) return;
        if (beat && ReactionBeat()) return;
        Walk();
    }

    /// <summary>
    /// A lost hip bone means the model was swapped: bind again, waking only one free to go, into free time. On the
    /// first frame nothing was lost: a state the clock gave before it, such as the morning bell's arrival for the staff
    /// made in the last frame of loading, is begun rather than dropped.
    /// </summary>
    private void RebindLostModel()
    {
        if (playerHipmaster.Exists()) return;
        setupNPC(no, wake: !freeze && !sleep && !isDead, modelBound || state < 0 ? FreetimeState : state);
    }

    /// <summary>On the title screen the user's character only keeps its balloon and zombies wait; everyone else lives on.</summary>
    private bool WaitsOnTitleScreen()
    {
        if (!Main.isTopMenu || !(IsUser || type >= Zombie)) return false;
        if (IsUser) BaloonUpdate();
        return true;
    }

    private bool WaitsWhilePausedOrLoading()
    {
        if (Main.pause)
        {
            anim?.SetFloat("speed", 0f);
            return true;
        }
        return main is not { loadComplete: true };
    }

    /// <summary>Gone from the world: parts kept bound, hands empty, body still and not drawn.</summary>
    private void StayExited()
    {
        setupNPC2(no);
        isItemHave = isItemHave2 = -1;
        holdItem = holdItem2 = null;
        if (rb is { IsKinematic: false }) restoreRagDoll(no, true, true);
        anim?.Enabled = false;
        agent?.Enabled = false;
        skinRender?.Enabled = false;
        myHair?.Enabled = false;
        myHair2?.Enabled = false;
        myMegane?.Enabled = false;
        armBand?.Enabled = false;
        Baloon?.Shown = false;
        DropUmbrella();
    }

    /// <summary>A girl whose hair is not bound yet looks for it under her head.</summary>
    private void BindMissingHair()
    {
        if (sex == SexCode.Female && type <= 44 && !myHair.Exists() && !myHair2.Exists()) myHairMeganeSetup();
    }

    private void CountDownFast()
    {
        CountDown(ref timerFast);
        CountDown(ref timer3);
        CountDown(ref pointTimer);
    }

    /// <summary>A timer runs while it is 0 or more, and so stops just below 0.</summary>
    private static void CountDown(ref float timer, float rate = 1f)
    {
        if (timer >= 0f) timer -= Time.Delta * rate;
    }

    /// <summary>Faster while the boost is on.</summary>
    private float BoostRate => main is { } school && school.env1.greenTimer > 0f ? 2f : 1f;

    /// <summary>A body: no lover, still, hidden far away unseen; a spawned zombie's body is cleared away after a while.</summary>
    private void LieDead()
    {
        CutLoverLink();
        if (type is Zombie or ZombieGirl)
        {
            CountDown(ref ztimer);
            if (ztimer < 0f)
            {
                ClearAwayBody();
                return;
            }
        }
        anim?.Enabled = false;
        agent?.Enabled = false;
        DropUmbrella();
        distCamera = cameraTransform.Exists() ? Vector3.Distance(cameraTransform.Position, Node.Position) : 0f;
        var shown = isRendere || distCamera <= BodyHideDistance;
        skinRender?.Enabled = shown;
        myHair?.Enabled = shown;
        myHair2?.Enabled = shown;
        myMegane?.Enabled = shown;
        Baloon?.Shown = shown;
        armBand?.Enabled = shown && isArmBand;
    }

    /// <summary>While the game-over scene shows, anyone free who sees the user stops to look; true when the step ends here.</summary>
    private bool SeesTheUserCaught()
    {
        if (!Main.isGameOver || state is st.gotoAccident or st.gotoCapture || !lookable(playerNo, WitnessRange)) return false;
        GameOver();
        return true;
    }

    /// <summary>Bodies farther than this and not drawn are hidden.</summary>
    public const float BodyHideDistance = 20f;

    private void CutLoverLink()
    {
        if (lover >= 0 && Person(lover) is { } partner && partner.lover == no) partner.lover = -1;
        lover = -1;
    }

    private void ClearAwayBody()
    {
        if (Person(playerNo) is { } user && user.isDrag == no)
        {
            user.dragDisConnect(no);
            user.isDrag = -1;
        }
        StopRoutines();
        Node.Destroy();
        if (no < Main.ch.Count) Main.ch[no] = null;
        if (no < Main.chcc.Count) Main.chcc[no] = null;
    }

    private void DropUmbrella()
    {
        kasa?.Destroy();
        kasa = null;
    }

    private void CountDownTalk()
    {
        if (ballonTalkTimer >= 0f && ballonTalkTimer <= Time.Delta) fukidasi?.Text = "";
        CountDown(ref ballonTalkTimer);
        CountDown(ref talkTimer);
        if (talkTimer < 0f) stopTaklingEachOther();
        CountDown(ref kissTimer, BoostRate);
        if (!IsUser || gameMessage is null) return;
        CountDown(ref mesTimer);
        if (mesTimer < 0f) gameMessage.Text = "";
    }

    /// <summary>Keeps the layer-0 state and transition of this frame, so routines ask the cache, not the controller.</summary>
    public void CacheUpdate()
    {
        if (!anim.Exists() || !anim.Enabled) return;
        _transitionInfo = anim.GetTransition();
        _stateInfo = anim.GetState();
    }

    /// <summary>The cached layer-0 state has this name.</summary>
    public bool isAnime(string name) => _stateInfo.IsName(name);

    /// <summary>The cached layer-0 transition has this name, such as "SitDown -> idle".</summary>
    public bool isAnimeTransit(string name) => _transitionInfo.IsName(name);

    private void CountDownSlow()
    {
        CountDown(ref timer);
        CountDown(ref timer2, BoostRate);
        if (timer2 <= 0f) lastCommunicateNo = -1;
        CountDown(ref timer4);
        if (timer4 < 0f) nowMurder = nowSwing = false;
    }

    /// <summary>
    /// Needs sour the mood; crowd and zombies have brains of their own, and the user's character is driven by the user
    /// unless the autopilot is on.
    /// </summary>
    private bool HandedToAnotherBrain()
    {
        if (hungry > 70f || power < 20f || urine > 79f) emotion -= 0.05f * Time.Delta;
        if (!anim.Exists()) return true;
        if (type is TownPerson or TownPerson2)
        {
            Mob();
            return true;
        }
        if (type >= Zombie && !(IsUser && !Main.Auto))
        {
            ZombieBrain();
            return true;
        }
        anim.SetBool("Zombie", false);
        if (!IsUser) return false;
        if (wait)
        {
            ax = ay = 0f;
            anim.SetFloat("speed", 0f);
            return true;
        }
        Player();
        return !Main.Auto || Main.setupWindow;
    }
}
