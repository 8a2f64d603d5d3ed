namespace Tolvane;

/// <summary>The take-off row: holding R on foot, riding nothing, the user hops up and starts to fly. The chain goes on.</summary>
public sealed partial class Character
{
    /// <summary>The hop on the frame flight starts, in metres.</summary>
    public const float TakeOffHop = 0.6f;

    /// <summary>Poses that flight ends.</summary>
    private static readonly string[] TakeOffClears = ["Sleep", "SitDown", "SitDown2", "CrouchAim", "Crouch", "Swim", "Aim", "AimP"];

    private void TakeOffRow()
    {
        if (isMobile || isSki || isStraddle != -1 || isJump || !main!.buttonRdown) return;
        agent?.Enabled = false;
        cc?.Enabled = true;
        ClearCrouch();
        foreach (var name in TakeOffClears) anim?.SetBool(name, false);
        anim?.SetFloat("speed", 0f);
        anim?.SetInt("FlyMove", FlyRising);
        isJump = true;
        if (cc is { Enabled: true }) cc.Move(Vector3.Up * TakeOffHop);
    }
}
