namespace Tolvane;

/// <summary>The two other gaits of the stick: the zombie user's shamble and riding a crouching person.</summary>
public sealed partial class Character
{
    /// <summary>The zombie gait and the ride snap the body down by this much each frame.</summary>
    private static readonly Vector3 GroundSnap = new(0f, -1f, 0f);

    private void ZombieGait()
    {
        isSitdown = false;
        anim?.SetFloat("speed", 0f);
        anim?.SetBool("SitDown", false);
        anim?.SetBool("SitDown2", false);
        anim?.SetBool("Crouch", false);
        anim?.SetBool("Zombie", true);
        anim?.SetBool("ZomWalk", false);
        anim?.SetBool("ZomCrawl", isCrouch);
        if (SplitScreen) TurnStep(Node, ax2);
        speed = StickSpeed * (ax * ax + ay * ay);
        if (!StickMoved) return;
        if (!isCrouch) anim?.SetBool("ZomWalk", true);
        if (SplitScreen)
        {
            speed = StickSpeed * ay * ay;
            if (ax * ax > ay * ay) TurnStep(Node, ax);
        }
        else if (FirstPerson) TurnStep(Node, ax2);
        else
        {
            input = CameraInput();
            var heading = Heading(input);
            if (heading != Quaternion.Identity) Node.Rotation = heading;
        }
        SnapStep(FirstPerson && ay < 0f ? -speed : speed);
    }

    /// <summary>On a crouching person's back the user steers, and the person walks crouched beneath.</summary>
    private void RideCrouchingPerson()
    {
        speed = StickSpeed * (ax * ax + ay * ay);
        var mount = Person(isStraddle);
        if (!StickMoved)
        {
            mount?.anim?.SetFloat("AnimSpeed", 0f);
            return;
        }
        input = CameraInput();
        Node.Rotation = Heading(input);
        if (mount is not null)
        {
            mount.Node.Rotation = Node.Rotation;
            mount.anim?.SetBool("Crouch", true);
            mount.anim?.SetFloat("speed", speed);
            mount.anim?.SetFloat("AnimSpeed", 1f);
        }
        FadeTo("Seiza");
        SnapStep(speed);
    }

    /// <summary>A step along the facing with the ground snap; without a working controller the body is set forward.</summary>
    private void SnapStep(float pace)
    {
        var step = Node.Forward * (pace * Time.Delta);
        if (cc is { Enabled: true }) cc.Move(step + GroundSnap);
        else Node.Position += step;
    }
}
