namespace Tolvane;

/// <summary>Moving a person, or the vehicle it rides, to a place at once; and a test of the user's animation.</summary>
public sealed partial class Main
{
    /// <summary>The yacht: a person aboard stays where it is.</summary>
    public const int YachtNo = 2;

    /// <summary>How far above the place a ridden vehicle is put.</summary>
    public const float VehicleLift = 0.8f;

    /// <summary>Puts the person, or its vehicle a little higher, at the place, off the bus and out of any jump or water, and out of a swimsuit worn for the pool.</summary>
    public void warp(Character person, Vector3 pos)
    {
        if (person.isMobile && person.mobileNo == YachtNo) return;
        var body = person.Node;
        if (person.isBus && person.busName == "bus") body.SetParent(null);
        person.isJump = false;
        person.anim?.SetInt("FlyMove", 0);
        // The pool's sensor never sees a pupil taken out at once leave, so the swimsuit comes off here.
        if (person.inPool && person.type == Character.RoleCode.Student) costumeEyeChange(person.no, person.cosNo, person.eyeColor, 0);
        person.inPool = person.inWater = person.isSwim = false;
        if (person.isMobile && person.Mobile is { } vehicle)
        {
            vehicle.Position = pos + Vector3.Up * VehicleLift;
        }
        else if (!person.isMobile)
        {
            body.SetParent(null);
            body.Position = pos;
        }
        if (!Auto || playerNo >= chcc.Count || chcc[playerNo] is not { } user) return;
        user.state = Character.FreetimeState;
        user.newGoal();
    }

    /// <summary>Whether the user's animation is in the named state on its first layer.</summary>
    public bool isAnime(string name) => cc?.anim is { } anim && anim.IsInState(name);
}
