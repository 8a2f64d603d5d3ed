namespace Tolvane;

/// <summary>After the chain: moving tires and hungers the user, water turns walking into swimming, and the footstep loop follows the pace.</summary>
public sealed partial class Character
{
    /// <summary>Stamina lost and hunger gained per unit of speed and second.</summary>
    public const float MoveTiring = 0.3f, MoveHunger = 0.05f;

    /// <summary>Hunger from which meal times make moving hungrier still.</summary>
    public const float MealHunger = 40f;

    /// <summary>Lunch and supper hours, seconds since midnight, both ends included.</summary>
    public const float LunchFrom = 39600f, LunchTo = 43200f, SupperFrom = 64800f, SupperTo = 68400f;

    /// <summary>Below this height the user is in deep water; from this speed it swims, at this share of the pace.</summary>
    public const float DeepWaterY = -1.2f, SwimFrom = 2f, SwimPace = 0.4f;

    /// <summary>Up to this speed the walking loop plays, above it the running loop.</summary>
    public const float RunFrom = 2.5f;

    /// <summary>Past this far out to sea, and this deep, the user is lifted back up.</summary>
    public const float FarSeaZ = -200f;

    private void NeedsAndFootsteps()
    {
        var dt = Time.Delta;
        power += speed * dt * -MoveTiring;
        hungry += speed * dt * MoveHunger;
        var clock = main!.datetime;
        if (hungry >= MealHunger && clock is >= LunchFrom and <= LunchTo) hungry += speed * dt * MoveHunger;
        if (hungry >= MealHunger && clock is >= SupperFrom and <= SupperTo) hungry += speed * dt * MoveHunger;
        if (isMobile || isSki) return;
        Swim();
        Footsteps();
        if (Node.Position.Z < FarSeaZ && Node.Position.Y < SeaFloorY) upspeed = 1f;
    }

    private void Swim()
    {
        var deep = Node.Position.Y <= DeepWaterY;
        if ((isSwim || deep) && speed >= SwimFrom)
        {
            anim?.SetInt("FlyMove", FlyGround);
            anim?.SetBool("Swim", true);
            speed *= SwimPace;
            return;
        }
        anim?.SetBool("Swim", false);
        if (deep) anim?.SetInt("FlyMove", FlyRising);
    }

    private void Footsteps()
    {
        var main = this.main!;
        if (speed > 0f && speed <= RunFrom && Main.footStep != 1)
        {
            Main.footStep = 1;
            main.stopSound2();
            main.audioSource2?.Pitch = speed / 10f + 0.9f;
            main.playSoundLoop2(main.se31);
        }
        if (speed > RunFrom && Main.footStep != 2)
        {
            Main.footStep = 2;
            main.stopSound2();
            main.audioSource2?.Pitch = speed / 10f + 0.4f;
            main.playSoundLoop2(main.se14);
        }
        if ((speed <= 0f || isJump || !isGround || isSwim) && Main.footStep >= 1)
        {
            main.stopSound2();
            Main.footStep = 0;
        }
    }
}
