namespace Tolvane;

/// <summary>
/// The user's frame step: hair and aim line, the balloon, the prompt lines, the slow refresh every 0.3 s (cart height, name
/// tag, toilet mirror, umbrella, love figures, status line), ground contact, the action chain, then needs and footsteps.
/// </summary>
public sealed partial class Character
{
    /// <summary>Seconds between slow refreshes of the user's step.</summary>
    public const float SlowRefresh = 0.3f;

    /// <summary>Within this distance of the toilet the mirror's camera runs.</summary>
    public const float MirrorReach = 7f;

    /// <summary>A pushed cart's height while wading in the pool, and otherwise.</summary>
    public const float CartWadingY = -1.79f, CartY = -0.019f;

    /// <summary>The user's frame step; the character core calls it each frame while the user is neither frozen nor waiting.</summary>
    public void Player()
    {
        ShowHair();
        if (!isAimWeapon()) gunLine(Vector3.Zero, Vector3.Zero);
        BaloonUpdate();
        if (Main.isGameOver)
        {
            GameOver();
            return;
        }
        ClearPromptLines();
        StandWhenNotCrouching();
        if (timerFast <= 0f) SlowRefreshStep();
        GroundContact();
        if (Main.Auto)
        {
            InformationRefresh();
            return;
        }
        state = 0;
        Player2();
        if (isCommunicate)
        {
            main?.stopSound2();
            return;
        }
        NeedsAndFootsteps();
    }

    private void ShowHair()
    {
        if (myHair is { Enabled: false }) myHair.Enabled = true;
        if (myHair2 is { Enabled: false }) myHair2.Enabled = true;
    }

    private void SlowRefreshStep()
    {
        if (!Main.Auto) timerFast = SlowRefresh;
        if (holdItem.Exists() && holdItem.Name == "cart")
        {
            holdItem.LocalPosition = holdItem.LocalPosition with { Y = inPool && inWater ? CartWadingY : CartY };
        }
        UpdateStatusName();
        MirrorStep();
        UmbrellaStep();
        informationUpdate();
        if (type == RoleCode.Student)
        {
            lookableNearestNo = GetNearest0(Kind.All);
            ZombieModeCheck();
        }
        StatusLine();
    }

    /// <summary>The toilet mirror's camera runs only near the toilet; exactly at the edge it keeps its state.</summary>
    private void MirrorStep()
    {
        if (!mirrorCamera.Exists() || !toilet03.Exists()) return;
        var d = Vector3.Distance(Node.Position, toilet03.Position);
        if (d < MirrorReach && !mirrorCamera.Shown) mirrorCamera.Show();
        else if (d > MirrorReach && mirrorCamera.Shown) mirrorCamera.Hide();
    }
}
