namespace Tolvane.House;

/// <summary>The markers a designer sees on corner points. While the game runs they are not drawn at all.</summary>
public static class IconManager
{
    public enum LabelIcon { Gray, Blue, Teal, Green, Yellow, Orange, Red, Purple }

    public enum Icon { CircleGray, CircleBlue, CircleTeal, CircleGreen, CircleYellow, CircleOrange, CircleRed, CirclePurple }

    public static void SetIcon(Node marker, LabelIcon icon) { }

    public static void RemoveIcon(Node marker) { }
}
