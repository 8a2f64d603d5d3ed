namespace Tolvane.House;

/// <summary>The house's named sounds; each value is its clip's index, and each clip is found under the member's name.</summary>
public enum SoundType
{
    Pick, Drop, PickHand, Elevator, PickGlass, DropGlass, DropClothes, DrppMetal, PickWood, DropWood,
    CashOpen, CashClose, AddMoneyToCash, CoffeMashine, PickClay, DropClay, PickPlastic, DropPlastic, LightOn, LightOff,
    JuiceMashine, WaterSound, WaterPour, WearClothes, DropMetal2, PickMetal2, Bling, ATM, DropShoe, PickShoe,
    Trampoline, DiscoOff, DiscoOn, Doors1, Doors2, PhotoBlitz, Ball1, Ball2, Ball3, Ball4,
    CircleSpin, Rack1, Rack2, Rack3, Rack4, Rack5, PhotoBackgroundChange, NuttsMachine, RecycleBin, JumperLoop,
    JarOpen, DropDough, PickDough, Water,

    /// <summary>Plays nothing.</summary>
    None,

    PickBottle1, PickBottle2, DropBottle1, DropBottle2, DropBottle3, GiftMashine1, GiftMashine2, FireExtinguisher, BallIn,
    CashSlide, CashBeep, PickIceCream, DropIceCream, ClothesMashine1, ClothesMashine2, ChipsPick, ChipsDrop, DrinkMashine,
    FoodExchanger, Shampo, HairAfro, ClothesPick, CoffeMashine2, DropSkate, Light2On, Light2Off, Trampoline2, CoffeMashine3,
    PickCat, GiftBoxPopUp,
}

/// <summary>The effects that <see cref="Particles"/> places, by the index of their template.</summary>
public enum ParticleType
{
    /// <summary>Something put on or added.</summary>
    ClothesWear = 0,

    /// <summary>A gift appearing or opening.</summary>
    GiftOpen = 1,
}
