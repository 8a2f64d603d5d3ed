using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>
/// Movement control: the sticks, read once a frame, move the user on foot, in flight, on a crouching person, as a zombie
/// and in the vehicles. The vertical speed the chain sets is applied here in the next frame.
/// </summary>
public sealed partial class Character
{
    /// <summary>Walking speed per squared stick deflection, and the controller's step per unit of speed.</summary>
    public const float StickSpeed = 3f, StepPerSpeed = 1.5f;

    /// <summary>Flight multiplies the walking speed; the broom, in either slot, doubles that.</summary>
    public const float FlightFactor = 1.5f, BroomFlightFactor = 3f;

    /// <summary>Above this hunger the user walks at <see cref="HungryPace"/> of the speed.</summary>
    public const float HungryLimit = 90f, HungryPace = 0.7f;

    /// <summary>In the first-person and split-screen views the stick walks straight at this speed.</summary>
    public const float FirstPersonStep = 3f;

    private static readonly string[] HeldStates = ["Greet", "Greet2", "APPREHENDED", "Surprised", "damage"];

    /// <summary>Poses that walking and flying end.</summary>
    private static readonly string[] WalkingClears = ["Bath", "SitDown", "SitDown2", "Sleep"], FlyingClears = ["Aim", "AimP", "Crouch", "Swim"];

    private static readonly string[] HeldTransitions = ["SitDown -> idle", "SitDown2 -> idle", "idle -> SitDown2", "idle -> SitDown"];

    /// <summary>Reads the sticks and moves the user by the one movement that applies.</summary>
    public void PlayerControl()
    {
        if (no != playerNo || Main.Auto || wait || sleep || freeze || isCommunicate || Main.isGameOver) return;
        ReadSticks();
        if (isSki) return;
        if (isMobile) Drive();
        else if (isStraddle != -1) RideCrouchingPerson();
        else if (type >= Zombie) ZombieGait();
        else WalkByStick();
    }

    private void ReadSticks()
    {
        ax = main!.joystickLx;
        ay = main.joystickLy;
        var right = main.rightStick();
        ax2 = right.X;
        ay2 = right.Y;
    }

    private bool FirstPerson => main!.env1.Fps;

    private static bool SplitScreen => Main.vr == 1;

    private bool StickMoved => ax != 0f || ay != 0f;

    /// <summary>Turns a node about its own up axis at the fixed turning rate, the way the given stick value points.</summary>
    private void TurnStep(Node body, float stick)
    {
        if (stick != 0f) body.Turn(0f, MathF.Sign(stick) * cameraRotateSpeed * Time.Delta, 0f);
    }

    /// <summary>The stick turned to the camera: camera right times x plus camera forward times y.</summary>
    private Vector3 CameraInput()
    {
        var camera = cameraTransform.Exists() ? cameraTransform : Node;
        return camera.Right * ax + camera.Forward * ay;
    }

    /// <summary>The yaw that looks along a direction, level.</summary>
    private static Quaternion Heading(Vector3 direction) => Quaternion.Euler(0f, Maths.Atan2(direction.X, direction.Z), 0f);

    private void WalkByStick()
    {
        if (InHeldMove())
        {
            Halt();
            MoveOnFoot();
            return;
        }
        // The split-screen view turns by the right stick, also while the left one rests.
        if (SplitScreen) TurnStep(Node, ax2);
        if (!StickMoved)
        {
            Halt();
            MoveOnFoot();
            return;
        }
        LeaveClaims();
        var hungerPace = hungry > HungryLimit ? HungryPace : 1f;
        if (SplitScreen)
        {
            speed = StickSpeed * ay * ay * hungerPace;
            if (ay * ay < ax * ax) TurnStep(Node, ax);
        }
        else
        {
            speed = StickSpeed * (ax * ax + ay * ay) * hungerPace;
            if (!FirstPerson)
            {
                input = CameraInput();
                Node.Rotation = Heading(input);
            }
            else if (ax * ax > ay * ay) TurnStep(Node, ax);
        }
        EndLyingLook();
        anim?.SetFloat("AnimSpeed", 1f);
        foreach (var name in WalkingClears) anim?.SetBool(name, false);
        if (isJump) FlyAlong();
        else StepOnFoot();
        MoveOnFoot();
    }

    /// <summary>A greeting, arrest, surprise or hurt move, or standing up or sitting down, holds the body.</summary>
    private bool InHeldMove()
    {
        foreach (var state in HeldStates) if (_stateInfo.IsName(state)) return true;
        foreach (var transition in HeldTransitions) if (_transitionInfo.IsName(transition)) return true;
        return false;
    }

    private void Halt()
    {
        speed = 0f;
        anim?.SetFloat("AnimSpeed", 0f);
        anim?.SetFloat("speed", 0f);
    }

    /// <summary>Walking away gives up the free seat, the café order and the chair, and ends kneeling.</summary>
    private void LeaveClaims()
    {
        for (var seat = 0; seat < Main.FreeSeats.Length; seat++)
        {
            if (Main.FreeSeats[seat] != no) continue;
            Main.FreeSeats[seat] = -1;
            if (seat < Main.sittingSeat.Length) Main.sittingSeat[seat] = -1;
        }
        cafeState = 0;
        cafeTargeted = -1;
        cafeOrder = "";
        if (lastSittingChair is chair { } chair && chair.reserveNo == no) chair.reserveNo = -1;
        isSitdown = false;
        if (_stateInfo.IsName("Seiza"))
        {
            sitType = Standing;
            FadeTo("idle");
        }
    }

    /// <summary>Getting up from bed or bath gives the hair back its normal look.</summary>
    private void EndLyingLook()
    {
        if (!isSleep && !isBath) return;
        if (isSleep) isSleep = false;
        if (isBath) isBath = false;
        main!.setupHair(no, hairNo, rev, hairColor, eyeColor, megane, cosNo);
    }

    /// <summary>Moving in flight holds the height; the broom flies twice as fast.</summary>
    private void FlyAlong()
    {
        foreach (var name in FlyingClears) anim?.SetBool(name, false);
        anim?.SetInt("FlyMove", FlyForward);
        anim?.SetFloat("speed", 0f);
        if (isCrouch) ClearCrouch();
        speed *= isItemHave == BroomCode || isItemHave2 == BroomCode ? BroomFlightFactor : FlightFactor;
        upspeed = 0f;
    }

    /// <summary>On foot the aim pose follows the held gun, and crouching halves the pace.</summary>
    private void StepOnFoot()
    {
        var aiming = holdItem.Exists() && isAimWeapon();
        var oneHanded = aiming && (isItemHave == PistolCode || holdItem!.Name is "SMG" or "Revolver");
        anim?.SetBool("AimP", oneHanded);
        anim?.SetBool("Aim", aiming && !oneHanded);
        if (isCrouch) speed *= 0.5f;
        anim?.SetFloat("speed", speed);
        anim?.SetBool("Swim", false);
    }

    /// <summary>The step of the frame: straight by the stick in the first-person views, else along the facing at the speed.</summary>
    private void MoveOnFoot()
    {
        var dt = Time.Delta;
        if (SplitScreen || FirstPerson)
        {
            if (ay * ay > ax * ax)
            {
                var step = Node.Forward * (ay * FirstPersonStep * dt);
                if (agent is { Enabled: true } || KneelsOnAnimal) Node.Position += step;
                else if (cc is { Enabled: true }) cc.Move(step);
            }
            if (cc is { Enabled: true }) cc.Move(Vector3.Up * (upspeed * dt));
            return;
        }
        if (agent is { Enabled: true } || KneelsOnAnimal) Node.Position += Node.Forward * (speed * StepPerSpeed * dt);
        else if (cc is { Enabled: true }) cc.Move((Node.Forward * (StepPerSpeed * speed) + Vector3.Up * upspeed) * dt);
    }

    /// <summary>
    /// Kneeling on a goat or a fish the controller is off; the stick walks the user off its back all the same, and once
    /// she stands over other ground the ride ends.
    /// </summary>
    private bool KneelsOnAnimal => rideHolder is not null && isBus && busName != "bus" && cc is { Enabled: false };
}
