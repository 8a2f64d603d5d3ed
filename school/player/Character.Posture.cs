namespace Tolvane;

/// <summary>
/// The posture row: B cycles stand, crouch, floor-sit and kneel. Only crouching shrinks the user's controller; whatever
/// ends the crouch gives the standing height back through <see cref="ClearCrouch"/>.
/// </summary>
public sealed partial class Character
{
    /// <summary>The user's controller standing and crouching: height and centre height.</summary>
    public const float StandHeight = 1.2f, StandCentre = 0.6f, CrouchHeight = 0.15f, CrouchCentre = 0.2f;

    /// <summary>Postures of the cycle.</summary>
    public const int Standing = 0, Crouching = 1, FloorSitting = 2, Kneeling = 3;

    /// <summary>Where a held shield sits while crouching and while upright.</summary>
    private static readonly ItemPose ShieldLow = new(PoseBone.Torso, -0.143f, 0.589f, 0.106f, -52f, -19.4f, 5.97f);

    /// <summary>The posture the last B press chose.</summary>
    public int sitType;

    /// <summary>B steps to the next posture; the chain ends on the press.</summary>
    private bool PostureRow()
    {
        if (!main!.buttonB) return false;
        sitType = sitType >= Kneeling || (Main.iOS && sitType + 1 >= Kneeling) ? Standing : sitType + 1;
        isCrouch = sitType == Crouching;
        switch (sitType)
        {
            case Crouching:
                FadeTo("idle");
                anim?.SetBool("Crouch", true);
                anim?.SetBool("Bath", false);
                break;
            case FloorSitting:
                FadeTo("idle");
                anim?.SetBool("Crouch", false);
                if (Main.iOS) FadeTo("Seiza");
                else anim?.SetBool("Bath", true);
                break;
            case Kneeling:
                anim?.SetBool("Crouch", false);
                anim?.SetBool("Bath", false);
                FadeTo("Seiza");
                break;
            default:
                anim?.SetBool("Bath", false);
                anim?.SetBool("Crouch", false);
                FadeTo("idle");
                break;
        }
        if (holdItem.Exists() && holdItem.Name == "shield")
        {
            var pose = isCrouch ? ShieldLow : ShieldTorso;
            holdItem.LocalPosition = pose.Position;
            holdItem.LocalRotation = Quaternion.Euler(pose.Angles);
        }
        FitController();
        return true;
    }

    /// <summary>Ends a crouch: the flag and the animator's pose clear, and the controller stands full height again.</summary>
    public void ClearCrouch()
    {
        isCrouch = false;
        FitController();
    }

    /// <summary>
    /// Whatever ended the crouch (a seat, an attack, a shot, a flight), the controller stands full height again from the
    /// next frame, so the upright user never passes under things above the knee.
    /// </summary>
    private void StandWhenNotCrouching()
    {
        if (!isCrouch && cc is { Enabled: true } body && (body.Height != StandHeight || body.Center.Y != StandCentre)) FitController();
    }

    /// <summary>Sizes the controller to the crouch flag.</summary>
    private void FitController()
    {
        if (cc is not { Enabled: true }) return;
        anim?.SetBool("Crouch", isCrouch);
        cc.Height = isCrouch ? CrouchHeight : StandHeight;
        cc.Center = new Vector3(0f, isCrouch ? CrouchCentre : StandCentre, 0f);
    }

    /// <summary>Blends at once to a base-layer state the body's controller has; a controller without it keeps its pose.</summary>
    private void FadeTo(string state)
    {
        if (anim?.Controller is { Layers: [var layer, ..] } && layer.State(state) is not null) anim.CrossFade(state, 0f);
    }
}
