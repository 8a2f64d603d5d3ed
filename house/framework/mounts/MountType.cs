namespace Tolvane.House;

/// <summary>Which of a doll's zones take an item.</summary>
public enum MountType
{
    Hat = 0,
    Glasses = 1,
    Beard = 2,
    Shoes = 3,
    Necklace = 4,
    RightHand = 5,
    LeftHand = 6,
    BothHands = 7,
    Instrument = 8,
    Body = 9,
}
