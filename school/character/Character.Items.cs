using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;

namespace Tolvane;

/// <summary>What a person holds, carries and rides.</summary>
public sealed partial class Character
{
    /// <summary>The item in the right hand and its item code, -1 none.</summary>
    public Node? holdItem;

    public int isItemHave = -1;

    /// <summary>The item carried on the torso (the school bag) and its item code, -1 none.</summary>
    public Node? holdItem2;

    public int isItemHave2 = -1;

    /// <summary>The item within reach of the user's character and its item code, -1 none.</summary>
    public int pickupItem = -1;

    public Node? pickupItemObj;

    /// <summary>A medicine, chair and vending point within reach.</summary>
    public Component? pickupMed, pickupChair, pickupBuy;

    /// <summary>The syringe held.</summary>
    public Component? syr;

    /// <summary>Shots left in the held gun, and spare magazines.</summary>
    public int reload;

    public int magazine;

    /// <summary>Whom an armed person shoots at.</summary>
    public int NPCfireTarget;

    /// <summary>The height the user's character last dropped someone from; the dropped one takes fall damage from it.</summary>
    public float dropPositionY;

    public bool isMobile;

    /// <summary>Vehicle ridden: 0 bicycle, 1 scooter, 2 yacht, 3 off-roader, 4 helicopter, -1 none.</summary>
    public int mobileNo;

    /// <summary>The vehicles in slots 0 to 4, found at start-up for the user's character.</summary>
    public Node?[] mobiles = [];

    /// <summary>The vehicle ridden, its controller and its body.</summary>
    public Node? Mobile;

    public CharacterController? MobileCC;
    public Rigidbody? MobileRb;

    /// <summary>Helicopter weapon: 0 gun, 1 rocket, 2 time bomb.</summary>
    public int weaponNo;

    /// <summary>Whom the user's character rides piggyback on, -1 none.</summary>
    public int isStraddle = -1;

    public bool isSki;
    public Rigidbody? skiRb;
    public TrailRenderer? skiTrail;

    public bool isBus;

    /// <summary>"bus" while on the bus.</summary>
    public string? busName;

    /// <summary>Parts and hand, foot, seat and look anchors of the vehicle ridden; the grips are also a cart's handles.</summary>
    public Node? BikePedal, BikeHandle, BikeZenrin, BikeKourin, BikeRightGrip, BikeLeftGrip, BikeRightFoot, BikeLeftFoot,
        gravity, BikeLookAt;

    public float bikeAngle;

    /// <summary>Front and rear wheels of the off-roader.</summary>
    public Node? CarZenrinL, CarZenrinR, CarKourinL, CarKourinR;
}
