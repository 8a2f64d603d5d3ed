namespace Tolvane;

/// <summary>
/// The end of a game: the caught user kneels with the caught screen, the dead user sees the died screen, onlookers stop
/// and stare. Pad A on either screen starts the school afresh.
/// </summary>
public sealed partial class Character
{
    private static readonly Pair Sorry = new("ごめんなさい", "我很抱歉");
    private static readonly Pair CaughtScreen = new("ゲームオーバー\nあなたは捕まった\n(A)はじめから", "游戏结束\n你被捕了\n(A)重来一次\n");
    private static readonly Pair DiedScreen = new("ゲームオーバー\nあなたは死んだ\n(A)はじめから", "游戏结束\n你死亡了\n(A)重来一次");
    private static readonly Pair WhatHappened = new("なに？", "怎么?"), HowAwful = new("ひどいよ", "这太糟了.");

    /// <summary>How far a jumping user drops to the ground when caught.</summary>
    public const float CaughtDrop = 2f;

    /// <summary>Each frame of the game over while the user lives: the user is caught, everyone else stops to look.</summary>
    public void GameOver()
    {
        main?.stopSound2();
        BaloonUpdate();
        if (IsUser) ShowCaught();
        else Stare();
    }

    /// <summary>Each frame while the user's character lies dead.</summary>
    public void GameOver2()
    {
        BaloonUpdate();
        clearMurderNo(playerNo);
        main?.stopSound2();
        ShowGameOverScreen(DiedScreen);
    }

    private void ShowCaught()
    {
        ax = ay = speed = 0f;
        ItemDrop();
        crosshair?.Enabled = false;
        crosshair2?.Enabled = false;
        gunLine(Vector3.Zero, Vector3.Zero);
        if (!isMobile) KneelArrested();
        showTalkText(Say(Sorry));
        ShowGameOverScreen(CaughtScreen);
    }

    /// <summary>Standing still, down from a jump, and unless seated, on its knees with its hands behind it.</summary>
    private void KneelArrested()
    {
        anim?.SetFloat("speed", 0f);
        anim?.SetBool("Crouch", false);
        anim?.SetBool("Aim", false);
        anim?.SetBool("AimP", false);
        if (isJump && cc is { Enabled: true })
        {
            isJump = false;
            anim?.SetInt("FlyMove", 0);
            cc.Move(Vector3.UnitY * -CaughtDrop);
        }
        if (isAnime("SitDown")) return;
        isCrouch = true;
        anim?.SetBool("APPREHENDED", true);
    }

    /// <summary>The prompt lines and the message go; the game-over text stands; pad A reloads the scene.</summary>
    private void ShowGameOverScreen(Pair screen)
    {
        showActionText("");
        showActionText2("");
        showActionStatic("");
        showMessage("");
        showActionText1(Say(screen));
        if (main is { buttonA: true }) Scene.Load(Scene.Name);
    }

    /// <summary>An onlooker ends its talk, stops, says what it thinks, and turns to look at the user.</summary>
    private void Stare()
    {
        if (talkingNo >= 0) Person(talkingNo)?.stopTalking();
        stopTalking();
        StopRoutines();
        isGoal = true;
        anim?.SetFloat("speed", 0f);
        if (type == RoleCode.Student) showTalkText(Say(Person(playerNo) is { isDead: true } ? WhatHappened : HowAwful));
        LookAtNow(playerNo);
        lookTarget = playerNo;
        lookWeight = 0f;
        lookCount = 0;
        personalSpace();
    }
}
