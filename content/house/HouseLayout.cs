namespace Tolvane.House.Content;

/// <summary>
/// Where the house's world stands. Floors 0 to 3 are equal rectangles stacked with a gap of half a unit; the camera shows
/// half a floor at a time, so that at 16:9 its view is exactly one half of a floor wide.
/// </summary>
public static class HouseLayout
{
    public const int Floors = 4;
    public const float FloorWidth = 24f;
    public const float FloorHeight = 6.75f;
    public const float FloorGap = 0.5f;
    public const float FloorPitch = FloorHeight + FloorGap;

    /// <summary>Half the view's height: half a floor.</summary>
    public const float CameraSize = FloorHeight / 2f;
    public const float CameraZ = -10f;

    /// <summary>The camera's local x under the game root for a floor's left or right half.</summary>
    public const float SideOffset = 6f;

    /// <summary>The game root stands at the floors' middle.</summary>
    public const float GameRootX = FloorWidth / 2f;

    /// <summary>How tall the band of floor is that the dolls stand in; its depth is the room's depth.</summary>
    public const float GroundDepth = 1.7f;

    /// <summary>How far the ground reaches past each side of a floor, so that a foot ray just past the edge still lands.</summary>
    public const float GroundOverhang = 1f;

    public const int GroundLayer = 8;

    /// <summary>The lift's car: its width, how high its floor's band reaches, and its depth.</summary>
    public const float CarWidth = 2.8f;
    public const float CarBand = 1.9f;
    public const float CarZ = 3f;

    /// <summary>The lift's doorway on each floor, in floor-local units: it spans the car's width, from the wall's foot up.</summary>
    public const float DoorBottom = 1.8f;
    public const float DoorHeight = 2.8f;
    public const float DoorZ = -7.5f;

    /// <summary>The picker's pictures before their rest scale; their shape is that of half a floor.</summary>
    public static readonly Vector2 PickerSize = new(136f, 136f * FloorHeight / (FloorWidth / 2f));

    public const float PickerRestScale = 1.80988f;

    /// <summary>The world rectangle of a floor.</summary>
    public static Rect FloorRect(int floor) => new(0f, floor * FloorPitch, FloorWidth, FloorHeight);

    /// <summary>The camera's local position for a floor and side.</summary>
    public static Vector3 CameraSpot(int floor, bool right) =>
        new(right ? SideOffset : -SideOffset, FloorRect(floor).Y + CameraSize, CameraZ);
}
